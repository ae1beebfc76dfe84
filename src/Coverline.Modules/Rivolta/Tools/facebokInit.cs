using Coverline.Sdk;

namespace QuillfortGames.RivoltaModule;

/// <summary>Starts the social SDK and records an activation. Game time stands still while that SDK covers the game.</summary>
public sealed class facebokInit : Component
{
    private float? scaleBeforeHiding;

    protected override void OnCreate()
    {
        if (FB.IsInitialized)
            FB.ActivateApp();
        else
            FB.Init(OnInitComplete, OnShownChanged);
    }

    private static void OnInitComplete()
    {
        if (FB.IsInitialized)
            FB.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    /// <summary>The game may have been paused or in slow motion, so it gets its own time scale back.</summary>
    private void OnShownChanged(bool isGameShown)
    {
        var gameScale = scaleBeforeHiding ?? Time.Scale;
        scaleBeforeHiding = isGameShown ? null : gameScale;
        Time.Scale = isGameShown ? gameScale : 0;
    }
}
