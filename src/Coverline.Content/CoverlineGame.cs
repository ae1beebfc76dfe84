/*
 * Describes the game to its host as lists of storage, start-up steps and scenes, with the entries
 * from ModuleHooks placed after the game's own.
 */
using Coverline.Content.Characters;
using Coverline.Content.Economy;
using Coverline.Content.Kit;
using Coverline.Content.Screens;
using Coverline.Content.Startup;
using Coverline.Sdk;
using QuillfortGames;

namespace Coverline.Content;

/// <summary>The whole game as a host sees it: its scenes, and what must run before and after the first.</summary>
public static class CoverlineGame
{
    /// <summary>
    /// Builds a new definition at each read. ItemCatalogue.Install stands before the first scene
    /// because the inventory must find its records already swapped in.
    /// </summary>
    public static GameDefinition Definition => new()
    {
        Storage = [AnalyticsFile.Open, RemoteValues.Open, .. ModuleHooks.Storage],
        Save = SaveKeys.Format,
        BeforeFirstScene =
        [
            DebugPanelView.Install,
            CivilianFigure.ProvideFlags,
            ItemCatalogue.Install,
            StartupPopups.Provide,
            SaveNoticeLayout.Install,
            LostSaveLayout.Install,
            .. ModuleHooks.BeforeFirstScene,
        ],
        Scenes =
        [
            LoadingScene.Definition,
            GameScene.Definition,
        ],
        AfterFirstScene =
        [
            .. ModuleHooks.AfterFirstScene,
        ],
    };
}
