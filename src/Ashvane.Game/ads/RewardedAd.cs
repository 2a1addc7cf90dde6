namespace Ashvane.Game;

/// <summary>
/// A panel's "watch an advertisement" button from press to pay: it waits behind the spinner for one to load, shows it and
/// pays. A player is not made to lose by a missing advertisement, so a failure pays too, along with the error notice.
/// </summary>
public sealed class RewardedAd(Component panel, Action pay)
{
    const float LongestWaitSeconds = 10;

    /// <summary>The loop that is stopped for the advertisement and started again after it, on platforms that need that.</summary>
    public int? Music { get; init; }

    public bool PaysOnFailure { get; init; } = true;

    /// <summary>True while it waits for an advertisement to load.</summary>
    public bool IsWaiting { get; private set; }

    static bool IsLoaded => AdSvc_Script.i.AD_IsLoad_Check(AD_KIND.REWARD);

    public void Watch()
    {
        if (IsWaiting) return;

        if (IsLoaded) Show();
        else panel.Run(WaitForLoad());
    }

    IEnumerable<Wait> WaitForLoad()
    {
        var clock = panel.World.Clock;
        double deadline = clock.Elapsed + LongestWaitSeconds;

        IsWaiting = true;
        Link_Script.i.Loading_Rotate(true);
        yield return Wait.Until(() => IsLoaded || clock.Elapsed >= deadline);
        IsWaiting = false;

        if (IsLoaded) Show();
        else Fail();
    }

    void Show()
    {
        if (Music is not null) SoundManager.i.AD_BG_Sound_Stop();

        if (DEFINE_Script.IsEditor)
        {
            Receive(AD_RECEIVE_RESULT.REWORD);
            Receive(AD_RECEIVE_RESULT.END);
            return;
        }

        Link_Script.i.Loading_Rotate(true);
        AdSvc_Script.i.AD_Show(AD_KIND.REWARD, Receive);
    }

    void Receive(AD_RECEIVE_RESULT result)
    {
        Link_Script.i.Loading_Rotate(false);
        if (result != AD_RECEIVE_RESULT.REWORD && Music is { } clip) SoundManager.i.AD_BG_Sound_Play(clip);
        if (panel.IsGone) return;

        if (result == AD_RECEIVE_RESULT.REWORD) pay();
        else if (result == AD_RECEIVE_RESULT.ERROR) Fail();
    }

    void Fail()
    {
        Link_Script.i.Loading_Rotate(false);
        if (PaysOnFailure) pay();
        Link_Script.i.AdCall_Error_Panel();
    }
}
