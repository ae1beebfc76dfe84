namespace Coverline.Hints;

/// <summary>The hint tools. A name is also the key of the tool's stored count, its description and its analytics.</summary>
public enum HintType
{
    Outline = 0,
    Crosshair = 10,
    Drone = 20,
    Noise = 30,
    Radar = 40,
    Cap = 50,
    HeatMap = 60,
    ThermalCamera = 70,
    NoHint = 80,
    Animal = 90,
    Target = 100,
    ColdBreath = 110,
    FlashyScope = 120,
    None = 130,
}
