namespace Factories;

/// <summary>The analytics parameters of a level's end.</summary>
public static class FailParamFactory
{
    public static Dictionary<string, object> CreateFailParam(string failReason) =>
        WithSummary(new() { ["Fail_Reason"] = failReason }, Gun.gun.Clip);

    /// <summary>The winning shot is still in the clip, because the bolt has not been worked yet.</summary>
    public static Dictionary<string, object> CreateSuccessParam() => WithSummary([], Gun.gun.Clip - 1);

    private static Dictionary<string, object> WithSummary(Dictionary<string, object> parameters, int shotsLeft)
    {
        parameters["Ammo_Remaining"] = $"{shotsLeft}/{PlayerController.Instance.AmmoSize}";
        parameters["Total_Energy"] = EnergyManager.Instance.GetEnergyCount();
        parameters["Level_Completed_Time"] = GameManager.Instance.SecondsInLevel;
        parameters["Hint_Used"] = GetUsedHintsAsString();
        return parameters;
    }

    private static string GetUsedHintsAsString() => HintManager.Instance.UsedHintsOnCurrentLevel is { Count: > 0 } used
        ? string.Join('_', used.Select(hint => $"{hint.Key}({hint.Value})"))
        : "None";
}
