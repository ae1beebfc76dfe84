namespace Coverline.Hud;

/// <summary>The beeping countdown of a remote bomb whose carrier has been alerted.</summary>
public sealed class RemoteBombControlEnemyView : Component
{
    public Label countdownText;
    public AudioSource Signal;

    public static RemoteBombControlEnemyView? Instance { get; private set; }

    public void Show(int countDown) { } // TODO
    public void Hide(bool immediate) { } // TODO
}
