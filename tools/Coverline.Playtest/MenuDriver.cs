namespace Coverline.Playtest;

/// <summary>Goes from the map to the screens behind its buttons and tabs, through the pointer.</summary>
public static class MenuDriver
{
    extension(GameDriver game)
    {
        public T OpenTab<T>(BottomMenuButtonType tab) where T : ViewModel =>
            game.OpenWith<T>(BottomMenuController.Instance!.GetButtonRect(tab)!);

        /// <summary>Clicks a button, and waits until the screen behind it is open.</summary>
        public T OpenWith<T>(Entity button) where T : ViewModel
        {
            game.Host.ClickWhenReachable(button);
            var view = game.Screen<T>().Require<View>();
            game.Await(() => view.CanClose);
            return game.Screen<T>();
        }

        public CharacterUpgradeViewModel OpenCharacter() =>
            game.OpenWith<CharacterUpgradeViewModel>(UIManager.Instance._mapView.Transform.FindDeep("Soldier button")!);
    }
}
