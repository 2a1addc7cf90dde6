/*
 * Runs a load cycle for two advertisement slots, one per kind. AdSvc_Init picks the unit ids and
 * starts the network, whose ready call gives each slot its advertisement. From then on the timer
 * in OnStep, or a request method, takes a slot from EMPTY to LOADING, and the network's events
 * take it to COMPLETE or back to EMPTY. AD_Show records the callback and plays a COMPLETE slot;
 * HandOver later passes on what was raised. The device-test and offline cases skip the slots and
 * answer inside AD_Show.
 */
namespace Ashvane.Game;

public enum AD_KIND { INTERSTITIAL, REWARD }

public enum AD_RECEIVE_RESULT
{
    /// <summary>The reward was earned. <see cref="END"/> follows.</summary>
    REWORD,

    /// <summary>The advertisement was closed, or could not be shown.</summary>
    END,

    /// <summary>The network is unreachable.</summary>
    ERROR,
}

public delegate void AD_ReceiveDelegate(AD_RECEIVE_RESULT Ad_Receive_Result);

/// <summary>
/// Keeps one advertisement of each kind loaded and shows it on request. The network's events only set flags; the step
/// hands the outcomes to the caller.
/// </summary>
public sealed class AdSvc_Script : OutsideService<AdSvc_Script>
{
    /// <summary>
    /// Both kinds share one timer, so a failed load of either puts off the next timed load of both
    /// to 60 seconds.
    /// </summary>
    const float LoadEverySeconds = 5, RetryAfterSeconds = 60;

    static readonly Setting AndroidInterstitial = UnitSetting("android", "interstitial", 1), AndroidRewarded = UnitSetting("android", "rewarded", 2);
    static readonly Setting IosInterstitial = UnitSetting("ios", "interstitial", 3), IosRewarded = UnitSetting("ios", "rewarded", 4);

    /// <summary>For device tests: every advertisement counts as loaded and as watched.</summary>
    public bool DEVICE_AD_Pass_Use;

    readonly Slot interstitial = new(AD_KIND.INTERSTITIAL), rewarded = new(AD_KIND.REWARD);
    bool Operation_Check;
    float AD_Load_Time, AD_Load_Time_MAX;

    enum LoadState { EMPTY, LOADING, COMPLETE }

    public void AdSvc_Init(bool _Debug_Check)
    {
        Debug_Check = _Debug_Check;
        Trace("AdSvc_Init");
        (interstitial.UnitId, rewarded.UnitId) = DEFINE_Script.Define_OS switch
        {
            DEFINE_OS.ENGINE_ANDROID => (World.Settings[AndroidInterstitial], World.Settings[AndroidRewarded]),
            DEFINE_OS.ENGINE_IOS => (World.Settings[IosInterstitial], World.Settings[IosRewarded]),
            _ => ("", ""),
        };

        Operation_Check = true;
        RestartTimer(LoadEverySeconds);
        // The unit ids must be set by now, because Renew passes them on as soon as the network
        // reports ready.
        World.Service<IAdNetwork>().Start(() =>
        {
            Renew(interstitial);
            Renew(rewarded);
        });
    }

    public void DEVICE_AD_Pass_Use_Init(bool use) => DEVICE_AD_Pass_Use = use;

    /// <summary>
    /// The test flag wins even offline, as &amp;&amp; binds before ||. A kind outside the
    /// enumeration has no slot and counts as not loaded.
    /// </summary>
    public bool AD_IsLoad_Check(AD_KIND Ad_Kind) => DEVICE_AD_Pass_Use || Network_Connect_Check() && SlotOf(Ad_Kind)?.State == LoadState.COMPLETE;

    /// <summary>Ask <see cref="AD_IsLoad_Check"/> first: for a kind that is not loaded, no outcome ever comes.</summary>
    public void AD_Show(AD_KIND Ad_Kind, AD_ReceiveDelegate _AD_ReceiveDelegate)
    {
        if (DEVICE_AD_Pass_Use)
        {
            _AD_ReceiveDelegate(AD_RECEIVE_RESULT.REWORD);
            _AD_ReceiveDelegate(AD_RECEIVE_RESULT.END);
        }
        else if (!Network_Connect_Check())
        {
            _AD_ReceiveDelegate(AD_RECEIVE_RESULT.ERROR);
        }
        else if (SlotOf(Ad_Kind) is { } slot)
        {
            // Stored before showing, so that the outcomes go to this caller. It stays until the
            // next AD_Show replaces it.
            slot.Callback = _AD_ReceiveDelegate;
            if (slot.State == LoadState.COMPLETE) Show(slot);
        }
    }

    public void Interstitial_Request_Loading() => Load(interstitial);

    public void Reward_Request_Loading() => Load(rewarded);

    public void Interstitial_Receive_Delegate(AD_RECEIVE_RESULT result) => interstitial.Raise(result);

    public void Reward_Receive_Delegate(AD_RECEIVE_RESULT result) => rewarded.Raise(result);

    protected override void OnStep()
    {
        // Offline, the timer stands still and outcomes already raised keep their flags until a
        // step that finds a connection.
        if (!Operation_Check || !Network_Connect_Check()) return;

        AD_Load_Time += FrameTime;
        if (AD_Load_Time >= AD_Load_Time_MAX)
        {
            // Restarted before the loads: a failure reported from inside Load then keeps its 60
            // seconds instead of being set back to 5.
            RestartTimer(LoadEverySeconds);
            Load(interstitial);
            Load(rewarded);
        }

        interstitial.HandOver();
        rewarded.HandOver();
    }

    static Setting UnitSetting(string platform, string kind, int number) =>
        new($"ad_unit_{platform}_{kind}", $"ashvane-ads-0000000000000000/{number:D9}", $"The unit of {kind} advertisements. When empty, none loads.");

    Slot? SlotOf(AD_KIND kind) => kind switch { AD_KIND.INTERSTITIAL => interstitial, AD_KIND.REWARD => rewarded, _ => null };

    void RestartTimer(float seconds) => (AD_Load_Time, AD_Load_Time_MAX) = (0, seconds);

    void Renew(Slot slot)
    {
        slot.Ad?.Dispose();
        slot.Ad = World.Service<IAdNetwork>().Create(slot.Kind, slot.UnitId, happened => OnAdEvent(slot, happened));
    }

    // Until the network has started there is nothing to load, and the next expiry of the timer tries again.
    void Load(Slot slot)
    {
        if (slot.State != LoadState.EMPTY || slot.Ad is null) return;

        // Set before the network is called, or an answer given inside Load would be overwritten.
        // It also stops a second request while one is under way.
        slot.State = LoadState.LOADING;
        // A rewarded advertisement cannot be loaded again once shown, so each load gets a new
        // object; the interstitial keeps its own.
        if (slot == rewarded) Renew(slot);
        slot.Ad.Load();
    }

    void Show(Slot slot)
    {
        // The slot's state only repeats the last event, so the advertisement itself is asked
        // again. If it is no longer loaded, the caller still gets END and the slot is emptied for
        // another load.
        if (slot.Ad is { IsLoaded: true }) slot.Ad.Show();
        else OnAdEvent(slot, AdEvent.FailedToShow);
    }

    void OnAdEvent(Slot slot, AdEvent happened)
    {
        Trace($"{slot.Kind} : {happened}");
        switch (happened)
        {
            case AdEvent.Loaded:
                slot.State = LoadState.COMPLETE;
                break;
            case AdEvent.FailedToLoad:
                slot.State = LoadState.EMPTY;
                RestartTimer(RetryAfterSeconds);
                break;
            case AdEvent.RewardEarned:
                slot.Raise(AD_RECEIVE_RESULT.REWORD);
                break;
            case AdEvent.Closed or AdEvent.FailedToShow:
                // Emptying the slot lets the next expiry refill it: closed 3 seconds into a
                // 5-second wait, it loads again 2 seconds later.
                slot.State = LoadState.EMPTY;
                slot.Raise(AD_RECEIVE_RESULT.END);
                break;
        }
    }

    sealed class Slot(AD_KIND kind)
    {
        /// <summary>
        /// Indexed by the outcome's number, so the enumeration must run from 0 without gaps. The
        /// same outcome raised twice between steps is handed over once.
        /// </summary>
        readonly bool[] raised = new bool[Enum.GetValues<AD_RECEIVE_RESULT>().Length];

        public AD_KIND Kind => kind;
        public string UnitId { get; set; } = "";
        public LoadState State { get; set; }
        public IAd? Ad { get; set; }
        public AD_ReceiveDelegate? Callback { get; set; }

        public void Raise(AD_RECEIVE_RESULT result) => raised[(int)result] = true;

        /// <summary>In the order of the enumeration, so that a reward always comes before the end.</summary>
        public void HandOver()
        {
            for (int result = 0; result < raised.Length; result++)
            {
                if (!raised[result]) continue;
                // Cleared before the call, so that the same outcome raised from inside the
                // callback survives for the next step.
                raised[result] = false;
                Callback?.Invoke((AD_RECEIVE_RESULT)result);
            }
        }
    }
}
