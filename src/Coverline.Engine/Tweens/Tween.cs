namespace Coverline.Engine;

public abstract class Tween
{
    internal static void StepAll() { } // TODO
}
