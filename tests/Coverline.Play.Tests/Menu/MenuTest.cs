using Coverline.Sdk;

namespace Coverline.Tests.Menu;

/// <summary>A test that starts on the map.</summary>
public abstract class MenuTest : PlayTest
{
    protected static MapView Map => UIManager.Instance._mapView;

    protected static BottomMenuController Bar => BottomMenuController.Instance!;

    protected static int Coins => InventoryManager.Instance.GetCoin();

    protected static int Energy { get => Count(Resources_Enum.Energy); set => Give(Resources_Enum.Energy, value); }

    protected TopBarView TopBar => Game.Screen<TopBarViewModel>().View;

    protected static int Count(Resources_Enum resource) => ResourcesManager.Instance.GetResource(resource);

    protected static void Give(Resources_Enum resource, int count) => ResourcesManager.Instance.SetResource(resource, count);

    protected void OpenMap(int level = 2)
    {
        Game.Launch(level);
        Game.LeaveForMap();
    }

    /// <summary>Quits, lets the wall clock move, and starts again on the same profile.</summary>
    protected void Relaunch(TimeSpan after = default)
    {
        Host.Restart();
        Host.Clock.Now += after;
        Game.Launch();
    }

    /// <summary>Clicks, and waits for whatever opens or closes.</summary>
    protected void Tap(Entity element)
    {
        Host.ClickWhenReachable(element);
        Host.Run(0.4f);
    }

    /// <summary>Clicks where an element lies, even if it is locked or hidden.</summary>
    protected void ClickOver(Entity element)
    {
        Host.Click(element.RectTransform.ScreenRect.Center);
        Host.Run(0.5f);
    }

    protected void DoubleClick(Entity element)
    {
        Until(() => ScriptedPointer.CanReach(element));
        var point = ScriptedPointer.FindPoint(element)!.Value;
        Host.Click(point);
        Host.Click(point);
        Host.Run(0.5f);
    }

    protected void WatchAdvert()
    {
        Until(() => FullScreenCard.Current.Exists());
        Until(() => !FullScreenCard.Current.Exists());
        Host.Run(0.5f);
    }
}
