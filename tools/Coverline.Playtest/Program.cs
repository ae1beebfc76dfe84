using System.CommandLine;
using Coverline.Playtest;
using Coverline.Playtest.Pictures;
using Coverline.Playtest.Shots;

var driver = new RootCommand("Plays, photographs and measures Coverline without a player.")
{
    CamerasCommand.Create(),
    CampaignCommand.Create(),
    FeaturesCommand.Create(),
    GalleryCommand.Create(),
    KitCommand.Create(),
    LevelCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    PicturesCommand.Create(),
    ScribbleCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return driver.Parse(args).Invoke();
