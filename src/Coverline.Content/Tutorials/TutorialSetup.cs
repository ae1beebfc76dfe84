using Coverline.Content.Kit;

namespace Coverline.Content.Tutorials;

/// <summary>Puts the tutorials and the loading tips into the game scene, once the screens and the scope are in it.</summary>
public static class TutorialSetup
{
    /// <summary>The keys under which the two control tutorials are saved as finished.</summary>
    public const int Aiming = 1, Zooming = 2;

    public static void Build(SceneObject managers)
    {
        managers.Add(new TutorialManager
        {
            tutorials =
            {
                [Aiming] = TutorialLayouts.Aiming().AsTemplate().Owner,
                [Zooming] = TutorialLayouts.Zooming().AsTemplate().Owner,
            },
            hintTutorialTemplate = TutorialLayouts.Hints().AsTemplate().Part<HintTutorial>(),
        });

        var tips = Assets.Require<Dictionary<string, string?>>("Text/en/tips");
        managers.Add(new TipManager { TipsContexts = [.. tips.Keys.Select(key => key[TipManager.KeyPrefix.Length..])] });

        if (!PlayerData.DidArcherTutorial)
            Scene.Find<AimOverlay>()!.Content.RectTransform.With(TutorialLayouts.Gestures());

        // Over the menu's tabs, and under any popup that the map opens with.
        Canvas.Create("Map tutorial", CanvasOrder.Menu + 1)
            .RectTransform.With(TutorialLayouts.BattlePass(UIManager.Instance._mapView));
    }
}
