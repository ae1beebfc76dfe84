using QuillfortGames.CofferlyModule;

namespace Coverline.Desktop;

/// <summary>
/// Lets idle cores do what is slow only the first time, while the window opens and the loading screen shows.
/// Nothing here touches the game's state, and the game does not depend on any of it being done.
/// </summary>
internal static class HeadStart
{
    public static void Begin()
    {
        Run(CanvasArt.Rehearse, Physics.Rehearse);
        Run(() => _ = (Font.Bold, Font.Default), LoadCiphers);
        Run(() => Yaml.ParseAhead(Application.DefaultContentPath));
    }

    /// <summary>A fault is left to be found, and reported, by whoever needs the thing itself.</summary>
    private static void Run(params Action[] chores) => Task.Run(() => Array.ForEach(chores, chore => chore()));

    /// <summary>Loads the system's source of randomness and compiles the stores' cipher.</summary>
    private static void LoadCiphers() => Encryptor.Decrypt(Encryptor.Encrypt([], ""), "");
}
