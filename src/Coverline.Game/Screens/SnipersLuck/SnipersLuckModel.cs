/*
 * Plays one round of a prize wheel. Initialize deals a resource and an amount to each slot and
 * shows the start button. A click then starts ChangeStep, which moves the highlight and schedules
 * itself again, first at a steady pace and then ever slower, until it stops and OpenWonPanel shows
 * the prize. Collecting pays that prize in instalments and closes the screen. The slot in
 * currentStep links these stages: it must not change between the stop and the last payment.
 */
namespace Models;

/// <summary>Runs a highlight round the prizes and pays the one that it stops on.</summary>
public sealed class SnipersLuckModel
{
    /// <summary>
    /// Seconds per step. Braking adds 0.0035, then 0.004, then 0.0045 and so on, so a step grows
    /// from 0.05 to 0.0535, 0.0575 and 0.062. The 23rd addition brings it to 0.257, past the
    /// longest time, and the run ends there.
    /// </summary>
    private const float ShortestTime = 0.05f;
    private const float LongestTime = 0.25f;
    private const float FirstBraking = 0.003f;
    private const float BrakingGain = 0.0005f;
    private const float ShakeSeconds = 0.5f;
    private const int ShakerCount = 3;
    /// <summary>
    /// The prize is split by integer division, so 150 is paid as five times 30. Amounts should stay
    /// multiples of this number, or the remainder is lost.
    /// </summary>
    private const int Instalments = 5;
    private const float FlightSeconds = 0.3f;

    private readonly SnipersLuckViewModel viewModel = UIModule.Instance.Get<SnipersLuckViewModel>();
    private readonly List<AudioSource> shakerSounds = [];
    private AudioSource? wonSound;

    /// <summary>The highlight still runs at full speed.</summary>
    private bool speedChange;
    /// <summary>
    /// What braking last added to a step. It grows with each braked step and is reset at every
    /// start.
    /// </summary>
    private float timeAdd;

    public List<Resources_Enum> rewardTypes { get; } = [];
    public List<int> rewardCounts { get; } = [];

    /// <summary>The highlighted slot.</summary>
    public int currentStep { get; private set; }

    private SnipersLuckView View => viewModel.View;

    /// <summary>So many numbers below the limit, each as often as the others or once less, in random order.</summary>
    public static List<int> ShakeNumbers(int count, int maxNumber)
    {
        // For 8 numbers below 3 this starts as 0, 1, 2, 0, 1, 2, 0, 1, so 2 comes up once less. A
        // count of 0 gives an empty list; with any other count, the limit must not be 0.
        var numbers = Enumerable.Range(0, count).Select(i => i % maxNumber).ToList();
        Rng.Shuffle(numbers);
        return numbers;
    }

    public void Initialize()
    {
        SetResponsive();
        GenerateRewards();
        CloseAllHighLights();
        GenerateSounds();
        View.startButton.SetActive(true);
    }

    public void OnStartButtonClick()
    {
        (speedChange, currentStep, timeAdd) = (true, -1, FirstBraking);
        // Hidden so that a second click cannot start another chain of steps on the same highlight.
        View.startButton.SetActive(false);
        // This random stretch at full speed is what varies the stopping slot, as the braking after
        // it always takes the same number of steps.
        After(Rng.Range(0.3f, 0.9f), () => speedChange = false);
        ChangeStep(ShortestTime);
    }

    public void OnCollectButtonClick()
    {
        // Hidden first, so that the prize is collected only once.
        View.wonPanelCollectButton.SetActive(false);
        foreach (var i in Enumerable.Range(0, Instalments))
            After(i * 0.1f, () => ThrowResourceIconAndSetResource(i));
        // The last instalment leaves after 0.4 seconds and lands at about 0.7. Since payment
        // happens on landing, closing has to stay later than that if the timings change.
        After(0.8f, () => viewModel.Close());
    }

    private static void After(float seconds, Action action) => Tween.Call(seconds, action).RealTime();

    private void SetResponsive()
    {
        var room = View.contentRoot.RectTransform.Width;
        View.panel.ShrinkToFit(room, View.panel.Width);
        View.headerBG.Width = Math.Max(room, View.panel.Width);
    }

    private void GenerateRewards()
    {
        rewardTypes.Clear();
        rewardCounts.Clear();
        // Each number is cast straight to a resource, so the enum's values must run from 0 without
        // gaps, up to the number of icons.
        foreach (var (slot, number) in ShakeNumbers(View.icons.Count, ResourcesManager.Instance.ResourcesIcons.Count).Index())
        {
            rewardTypes.Add((Resources_Enum)number);
            rewardCounts.Add(new Amounts(100, 200, 10).Draw());
            View.icons[slot].Sprite = ResourcesManager.Instance.GetSprite(rewardTypes[slot]);
            View.rewardCounts[slot].Text = $"{rewardCounts[slot]}";
        }
    }

    private void CloseAllHighLights() => View.highLighters.ForEach(light => light.SetActive(false));

    private void GenerateSounds()
    {
        // Sources are made once and reused, so a repeated Initialize adds no more of them.
        wonSound ??= Speaker(View.wonSound);
        while (shakerSounds.Count < ShakerCount)
            shakerSounds.Add(Speaker(View.shakeSound));
    }

    private AudioSource Speaker(AudioClip clip)
    {
        var source = viewModel.Owner.Add(new AudioSource { Clip = clip, PlayOnAwake = false });
        AudioManager.Instance.Register(source);
        return source;
    }

    private void ChangeStep(float stepTime)
    {
        // A start sets the step to -1, so the first slot lit is 0, and after the last it wraps
        // round. The same index reads icons and amounts, so there must be a highlighter for each
        // slot and no more.
        currentStep = (currentStep + 1) % View.highLighters.Count;
        CloseAllHighLights();
        View.highLighters[currentStep].SetActive(true);
        // The sources take turns, so a quick tick does not have to restart the one just played.
        AudioManager.Instance.Play(shakerSounds[currentStep % ShakerCount]);

        if (stepTime >= LongestTime)
        {
            View.highLighters[currentStep].Transform.ShakeScale(new Vector3(0.4f), ShakeSeconds).RealTime();
            After(ShakeSeconds, OpenWonPanel);
            return;
        }

        // The wait now is the current step's time; the longer one applies to the next call. The
        // inner assignment runs only once braking has begun.
        var nextTime = speedChange ? stepTime : stepTime + (timeAdd += BrakingGain);
        After(stepTime, () => ChangeStep(nextTime));
    }

    private void OpenWonPanel()
    {
        View.wonPanel.SetActive(true);
        // Starts fully transparent, then fades to an alpha of 200/255, about 0.78.
        View.wonPanel.Color = Color.Clear;
        View.wonPanel.TweenAlpha(200 / 255f, 0.3f).RealTime();
        View.wonPanelContainer.LocalScale = Vector3.Zero;
        View.wonPanelContainer.TweenScale(1, 0.2f).RealTime();
        View.wonPanelIcon.Sprite = View.icons[currentStep].Sprite;
        View.wonPanelCount.Text = $"{rewardCounts[currentStep]}";
        AudioManager.Instance.Play(wonSound!);
    }

    /// <summary>Flies one instalment of the prize to its counter, and pays it on arrival.</summary>
    private void ThrowResourceIconAndSetResource(int instalment)
    {
        var (type, amount) = (rewardTypes[currentStep], rewardCounts[currentStep] / Instalments);
        // The icon flies to the resource's counter in the top bar, failing that to the bottom
        // menu, and without either stays at the prize icon's own place.
        var counter = UIModule.Instance.Get<TopBarViewModel>().View.CounterOf(type) ?? BottomMenuController.Instance?.container;
        var target = (counter ?? View.wonPanelIcon.Transform).Position;
        var copy = View.wonPanelIcon.Clone(View.wonPanelIcon.Transform.Parent).Transform;
        copy.TweenScale(0.1f, FlightSeconds).RealTime();
        copy.TweenPosition(target, FlightSeconds).RealTime().OnComplete(() =>
        {
            copy.Owner.Destroy();
            // Each landing pays its own share, so the full prize is in only after the fifth.
            SnipersLuckManager.Instance.GetRewardResource(type, amount);
            UIEffects.Instance.Shine(target, size: 240, duration: 0.3f, rotate: 40);
            AudioManager.Instance.Play(shakerSounds[instalment % ShakerCount]);
        });
    }
}
