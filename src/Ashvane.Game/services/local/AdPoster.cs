namespace Ashvane.Game;

/// <summary>A poster over the whole screen that counts down and closes itself. Closed early, it earns no reward.</summary>
public sealed class AdPoster : Panel
{
    public const string Template = "Ad_Poster_Panel";
    public const int RewardedSeconds = 5, InterstitialSeconds = 3;

    /// <summary>They take turns.</summary>
    public required SceneObject[] Posters;
    public required Label Countdown;
    public required Picture Progress;

    /// <summary>Warns that closing now gives up the reward.</summary>
    public required SceneObject RewardNote;

    Action<AdEvent>? listener;
    bool isRewarded;
    int frames, secondsShown;

    int Seconds => isRewarded ? RewardedSeconds : InterstitialSeconds;

    public void Show(int turn, AD_KIND kind, Action<AdEvent> tell)
    {
        (listener, isRewarded) = (tell, kind == AD_KIND.REWARD);
        for (int index = 0; index < Posters.Length; index++) Posters[index].Active = index == turn % Posters.Length;
        RewardNote.Active = isRewarded;
        ShowTimeLeft();
        BringToFront();
        tell(AdEvent.Opened);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close();
    }

    // Counted in frames, because a battle may have left time slowed.
    protected override void Operate()
    {
        if (++frames < Seconds * Clock.FramesPerSecond)
        {
            ShowTimeLeft();
            return;
        }

        if (isRewarded) listener?.Invoke(AdEvent.RewardEarned);
        Close();
    }

    protected override void OnDestroy() => listener?.Invoke(AdEvent.Closed);

    void ShowTimeLeft()
    {
        Progress.Fill = (float)frames / (Seconds * Clock.FramesPerSecond);
        int left = Seconds - frames / Clock.FramesPerSecond;
        if (left != secondsShown) Countdown.Text = $"{secondsShown = left}";
    }
}
