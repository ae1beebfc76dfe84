namespace Coverline.Sdk;

/// <summary>How a local service behaves. Tests make it slow or broken; in the game it answers in the next frame.</summary>
public sealed class ServiceConditions
{
    /// <summary>Real seconds before an answer.</summary>
    public float Delay { get; set; }

    public bool Fails { get; set; }

    /// <summary>Completes on the main thread once the delay is over.</summary>
    public Task Answer()
    {
        var answer = new TaskCompletionSource();
        Answer(answer.SetResult);
        return answer.Task;
    }

    public void Answer(Action answer) => Routine.After(Wait.RealSeconds(Delay), answer);
}
