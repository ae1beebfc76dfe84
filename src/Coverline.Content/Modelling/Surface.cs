namespace Coverline.Content.Modelling;

/// <summary>What a face is made of, as a bullet finds it. A face of <see cref="None"/> stops nothing.</summary>
public enum Surface : byte
{
    None,
    Earth,
    Sand,
    Snow,
    Stone,
    Wood,
    Leaves,
    Metal,
    Glass,
    Cloth,
    Water,
}
