/*
 * Starts analytics, compares the app's version with the remotely configured one, and carries log
 * events, the push option and push gifts between the game and its services. Appsvc_Init leads to
 * OnStarted and then OnFetched; failures, the verdict and a timer all end in Answer, where the
 * first to arrive decides. Appsvc_Available_Check turns true only after a successful start, and
 * until then events, user properties and subscriptions are dropped. Push messages flow the other
 * way, from OnMessageReceived into the gift store.
 */
using System.Globalization;

namespace Ashvane.Game;

public enum APPSVC_PUSH_TYPE { EVENT_PUSH }

public enum APPSVC_PUSH_PROPERTY { ON, OFF }

/// <summary>The game's gateway to analytics, the remote version check and push messages.</summary>
public sealed class APPSVC_SDK_Script : OutsideService<APPSVC_SDK_Script>
{
    const string GameVersion = "GameVersion";
    const float LongestCheckSeconds = 10;

    static readonly Dictionary<APPSVC_PUSH_TYPE, string> Push_Type_Text = new() { [APPSVC_PUSH_TYPE.EVENT_PUSH] = "EventPush" };

    /// <summary>
    /// Holds the callback that is still owed an answer; null once it has been given.
    /// </summary>
    Delegate_Bool? Del_Void;

    /// <summary>The services started in this run. A run that began offline stays without them.</summary>
    public bool Appsvc_Available_Check { get; private set; }

    string AppVersion => World.Device.AppVersion;
    bool CanReachServices => !World.Device.IsDevelopmentBuild && Network_Connect_Check();
    IAnalytics Analytics => World.Service<IAnalytics>();

    /// <summary>Starts the services and answers, exactly once, whether the game must be updated. In any doubt it need not.</summary>
    public void Appsvc_Init(Delegate_Bool _Del_Void, bool _Debug_Check)
    {
        (Del_Void, Debug_Check) = (_Del_Void, _Debug_Check);
        // Offline and in development builds the answer comes before this method returns, and no
        // service is started.
        if (!CanReachServices)
        {
            Answer(mustUpdate: false);
            return;
        }

        Appsvc_Available_Check = false;
        // A silent service must not hold the caller up. If the fetch answers after these 10
        // seconds, Answer finds no callback left and does nothing.
        After(LongestCheckSeconds, () => Answer(mustUpdate: false));
        Analytics.Start(OnStarted);
    }

    /// <summary>
    /// The connection is looked up at each call, so sending pauses while the device is offline and
    /// resumes without another Appsvc_Init.
    /// </summary>
    public bool Event_Available_Check() => Appsvc_Available_Check && CanReachServices && !DEFINE_Script.IsEditor;

    public void Appsvc_LogEvent(string Event_Name, string Parameter_Name, string Parameter_Value) =>
        Send(Event_Name, (Parameter_Name, Parameter_Value));

    public void Appsvc_LogEvent(string Event_Name, string Parameter_Name, int Parameter_Value) =>
        Send(Event_Name, (Parameter_Name, Parameter_Value));

    public void Appsvc_LogEvent(string Event_Name, string Parameter_Name_1, string Parameter_Name_2, string Parameter_Name_3) =>
        Send(Event_Name, (Parameter_Name_1, 1), (Parameter_Name_2, 1), (Parameter_Name_3, 1));

    /// <summary>Brings the user property and the topic into line with the player's push option.</summary>
    public void Appsvc_Push_Send()
    {
        bool wanted = USER_SAVE_DATA_Script.i.Option_Push_Event;
        Appsvc_SetUserProperty_Event(APPSVC_PUSH_TYPE.EVENT_PUSH, wanted ? APPSVC_PUSH_PROPERTY.ON : APPSVC_PUSH_PROPERTY.OFF);
        Appsvc_SubscribeAsync_Init(wanted);
    }

    public void Appsvc_SetUserProperty_Event(APPSVC_PUSH_TYPE Push_Type, APPSVC_PUSH_PROPERTY Push_Property)
    {
        Trace($"SetUserProperty : {Push_Type}, {Push_Property}");
        if (Event_Available_Check()) Analytics.SetUserProperty(Push_Type_Text[Push_Type], Push_Property == APPSVC_PUSH_PROPERTY.ON ? "on" : "off");
    }

    public void Appsvc_SubscribeAsync_Init(bool Check)
    {
        if (!Event_Available_Check()) return;

        Trace(Check ? "Subscribe" : "Unsubscribe");
        World.Service<IPushMessaging>().SetSubscribed(Push_Type_Text[APPSVC_PUSH_TYPE.EVENT_PUSH], Check);
    }

    /// <summary>Each entry whose key and value are both integers is a gift: its kind and its amount.</summary>
    public void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        Trace("Received a push message");
        foreach (var (key, value) in data)
        {
            // "2" with "500" is kept as kind 2, amount 500, while "title" with "Hello" is skipped.
            // Appsvc_Gift_Save itself drops amounts of zero or less.
            if (int.TryParse(key, CultureInfo.InvariantCulture, out int kind) && int.TryParse(value, CultureInfo.InvariantCulture, out int amount))
                APPSVC_GIFT_Script.Appsvc_Gift_Save(kind, amount);
        }
    }

    void OnStarted(string? error)
    {
        if (error is not null)
        {
            TraceFailure($"App services are not available : {error}");
            Answer(mustUpdate: false);
            return;
        }

        World.Service<IPushMessaging>().Listen(OnMessageReceived);
        // Set before the fetch, so events can be sent even if the version check is slow or fails.
        Appsvc_Available_Check = true;
        Trace($"{GameVersion},{AppVersion}");
        World.Service<IRemoteConfig>().Fetch(OnFetched);
    }

    void OnFetched(Reply<IReadOnlyDictionary<string, string>> config)
    {
        if (!config.Succeeded)
        {
            TraceFailure("FetchAsync false");
            Answer(mustUpdate: false);
            return;
        }

        // Without a GameVersion entry the app's own version stands in, so no update is asked for.
        // Texts are compared, not their order: an app at 1.3.0 is told to update by 1.2.0 as well
        // as by 1.4.0.
        string required = config.Value.GetValueOrDefault(GameVersion, AppVersion).Trim();
        bool differs = required != AppVersion.Trim();
        Trace((differs ? "Update Version : " : "Current Version : ") + required);
        Answer(differs);
    }

    /// <summary>
    /// The field is emptied before the call, so a callback that runs Appsvc_Init again does not
    /// lose its new one.
    /// </summary>
    void Answer(bool mustUpdate)
    {
        (var waiting, Del_Void) = (Del_Void, null);
        waiting?.Invoke(mustUpdate);
    }

    void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        Trace($"LogEvent : {name}, {string.Join(", ", parameters.ToArray())}");
        if (!Event_Available_Check()) return;

        // A throwing analytics call ends here, so the game code that reported the event carries
        // on.
        try
        {
            Analytics.Log(name, parameters);
        }
        catch (Exception failure)
        {
            TraceFailure($"LogEvent failed : {failure.Message}");
        }
    }
}
