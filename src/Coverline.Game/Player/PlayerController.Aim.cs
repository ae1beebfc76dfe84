namespace Controller;

public sealed partial class PlayerController
{
    public FPSControllerType controllerType = FPSControllerType.ZadAvo;

    /// <summary>The shots that each level starts with.</summary>
    public int AmmoSize = 150;

    /// <summary>The first-person rig, with the aim control and the gun.</summary>
    public SceneObject characterControl;

    public SceneObject CurrentBullet;
    public List<SceneObject> Snipers = [];
    public Slider ScopeZoomSlider;
    public Label zoomValueText;
    public ImpulseSource sniperRecoilImpulseSource;
    public ImpulseSource mineExplosionImpulseSource;
    public float ikduration = 1;

    public CoverWeapon CurrentWeapon { get; set; }
    public ShotState shotState { get; set; }
    public bool isGunControl { get; set; }
    public bool touchHold { get; set; }
    public bool fpsButtonClicked { get; set; }
    public bool scopeFOVSliderValueChanged { get; set; }

    /// <summary>True from the arrival at a cover until the aim view first opens there.</summary>
    public bool coverFirstShoot { get; set; }

    /// <summary>The shots left in this level.</summary>
    public float gunClipControl { get; set; }

    /// <summary>The game time at which the aim view was last opened or held.</summary>
    public float fpsOpenTime { get; set; }

    public FullBodySolver? FullBodySolver => Owner.GetInChildren<FullBodySolver>(); // TODO

    /// <summary>Opens the aim view.</summary>
    public IEnumerator<Wait> FPSOpen() { yield break; } // TODO

    /// <summary>Closes the aim view and, after some seconds, walks on.</summary>
    public IEnumerator<Wait> OpenTps(float time) { yield break; } // TODO

    /// <summary>Goes back into cover after a rocket has hit.</summary>
    public IEnumerator<Wait> OpenTpsShot(float time) { yield break; } // TODO

    public void ShotAnimIsDone() { } // TODO
    public void ShotIsNotReady() => shotState = ShotState.ShotisNotReady;
    public void ResetIKWeight() { } // TODO
    public void fullbodyIKNonAnim(bool enable) { } // TODO
    public void SetSniperWeapon(bool handsfree) { } // TODO
    public void CheckZoomSliderView() { } // TODO
    public void OnScopeZoomSliderValueChanged(float value) { } // TODO
}
