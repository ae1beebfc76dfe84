/*
 * Builds one root command from the subcommands that the Create methods return, parses the
 * arguments and runs the command they name; the number that Invoke returns becomes the exit code.
 * A command can be reached only through this list.
 */
using System.CommandLine;
using Coverline.Playtest;
using Coverline.Playtest.Bench;
using Coverline.Playtest.Checks;
using Coverline.Playtest.Pictures;
using Coverline.Playtest.Shots;

var driver = new RootCommand("Plays, photographs and measures Coverline without a player.")
{
    BenchCommand.Create(),
    CamerasCommand.Create(),
    CampaignCommand.Create(),
    CheckCommand.Create(),
    DamageCommand.Create(),
    FeaturesCommand.Create(),
    GalleryCommand.Create(),
    IconCommand.Create(),
    KillsCommand.Create(),
    KitCommand.Create(),
    LevelCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    PicturesCommand.Create(),
    ScribbleCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    SpreeCommand.Create(),
    StoreCommand.Create(),
};
return driver.Parse(args).Invoke();
