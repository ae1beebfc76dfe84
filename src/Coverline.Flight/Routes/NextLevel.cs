namespace Aerwyn;

/// <summary>Loads another scene when the space bar is pressed.</summary>
public sealed class NextLevel : Component
{
    public int NextLvl;

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Space))
            SceneLoader.Load(NextLvl);
    }
}
