using Coverline.Content.Characters;
using Coverline.Content.Kit;
using QuillfortGames;

namespace Coverline.Content;

/// <summary>The whole game as a host sees it: its scenes, and what must run before and after the first.</summary>
public static class CoverlineGame
{
    public static GameDefinition Definition => new()
    {
        BeforeFirstScene =
        [
            DebugPanelView.Install,
            CivilianFigure.ProvideFlags,
            .. ModuleHooks.BeforeFirstScene,
        ],
        Scenes =
        [
            new("Loading", () => SceneLoader.Load(1)), // TODO: the loading scene
            GameScene.Definition,
        ],
        AfterFirstScene =
        [
            .. ModuleHooks.AfterFirstScene,
        ],
    };
}
