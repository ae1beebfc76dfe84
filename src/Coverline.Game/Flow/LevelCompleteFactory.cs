namespace Factories;

/// <summary>Builds the record with which a level ends.</summary>
public static class LevelCompleteFactory
{
    public static LevelFinishedArgs CreateLevelFailFinishedArgs(string failReason) =>
        new(false, FailParamFactory.CreateFailParam(failReason));

    public static LevelFinishedArgs CreateLevelSuccessFinishedArgs() => new(true, FailParamFactory.CreateSuccessParam());
}
