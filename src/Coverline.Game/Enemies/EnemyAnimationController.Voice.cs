/*
 * Gives an enemy its voice. While it is alerted, the update runs down a timer that starts at 5
 * seconds, then says a random command line and draws a new silence. Talk also records when its
 * clip will end, and that time is what tells the other enemies to keep quiet.
 */
namespace Coverline.Enemies;

public sealed partial class EnemyAnimationController
{
    private const float ShortestSilence = 3;
    private const float LongestSilence = 12;

    public AudioSource VoiceSource;
    public Dictionary<EnemyVoice_Attack, AudioClip> EnemyVoiceClips_Attack = [];
    public Dictionary<EnemyVoice_Command, AudioClip> EnemyVoiceClips_Command = [];
    public Dictionary<EnemyVoice_Notify, AudioClip> EnemyVoiceClips_Notify = [];

    private float randomTalkTimer = 5;
    private float talkingUntil;

    public bool iAmTalking => Time.Scaled < talkingUntil;

    private static bool IsAnyoneTalking =>
        EnemyManager.Instance.enemyList.Exists(static root => EnemyManager.BehaviourOf(root) is { iAmTalking: true });

    private void CallOutNowAndThen()
    {
        randomTalkTimer -= Time.Delta;
        if (randomTalkTimer > 0)
            return;

        Talk(EnemyVoiceClips_Command);
        // Runs even when Talk said nothing, so a dropped line is not retried before the next
        // silence ends.
        RestartTalkTimer();
    }

    private void RestartTalkTimer() => randomTalkTimer = Rng.Range(ShortestSilence, LongestSilence);

    /// <summary>Says a line at random. Only those about an attack may interrupt anyone.</summary>
    private void Talk<TLine>(Dictionary<TLine, AudioClip> lines) where TLine : struct, Enum
    {
        if (lines.Count == 0)
            return;

        var line = Enum.GetValues<TLine>()[Rng.Range(0, lines.Count)];
        // The enum name decides: WeAreUnderAttack and Attack01 may cut in, while ThatHurts lacks
        // the word and is dropped if anyone is talking.
        if (!lines.TryGetValue(line, out var clip) || (IsAnyoneTalking && !line.ToString().Has("Attack")))
            return;

        VoiceSource.Clip = clip;
        AudioManager.Instance.Play(VoiceSource);
        talkingUntil = Time.Scaled + clip.Length;
    }
}
