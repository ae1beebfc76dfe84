namespace Managers;

/// <summary>The panel that comments on a shot: its distance, and what it destroyed.</summary>
public sealed class DistanceGUIManager : Component
{
    public enum IconState { Default, HeadShot, ArmorShot, Explosion, OneShotTwoKill }

    public enum missionInfoState
    {
        Hostage,
        Chest,
        Trap,
        ArmorEnemy,
        PrisonEnemy,
        Car,
        Heli,
        Building,
        Tank,
        Air,
        Ship,
        Train,
        None,
    }

    public enum targetState { Enemy, Car, Tank, Building }

    public sealed record Informations(Sprite Icon, string info, Color bg);

    public sealed record Targets(Sprite targetImage);

    public SceneObject DistancePanel;
    public Image showImage;
    public Label distanceText;
    public Sprite HeadShotIcon;
    public Sprite ArmorIcon;
    public Sprite OneShotTwoKillIcon;

    public SceneObject infoPanel;
    public Image infoImage;
    public Label infoText;
    public Image background;
    public Dictionary<missionInfoState, Informations> infoPart = [];

    public SceneObject targetPanel;
    public Image targetImage;
    public SceneObject targetsObj;
    public Dictionary<targetState, Targets> targets = [];

    public static DistanceGUIManager? distanceGUI { get; private set; }
    public float BestDistance { get; private set; }

    public void InfoPanelControl(missionInfoState part) { } // TODO
}
