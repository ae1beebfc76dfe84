namespace QuillfortGames.Kestrum;

/// <summary>How far a start has come. Beware: the default value is <see cref="Initialized"/>.</summary>
public enum InitializationResult
{
    Initialized = 0,
    FailedToInitialize = 1,
    Initializing = 2,
    NotInitialized = 3,
}

public static class InitializationResults
{
    extension(InitializationResult result)
    {
        /// <summary>Whether the start has ended, well or badly.</summary>
        public bool IsFinal => result is InitializationResult.Initialized or InitializationResult.FailedToInitialize;
    }
}
