namespace Controller;

/// <summary>The gun fires only once the aim camera is live and the aim animation has finished.</summary>
[Flags]
public enum ShotState
{
    ShotisNotReady = 0,
    FpsisReady = 1,
    ShotAnimisReady = 2,
    ShotisReady = FpsisReady | ShotAnimisReady,
}
