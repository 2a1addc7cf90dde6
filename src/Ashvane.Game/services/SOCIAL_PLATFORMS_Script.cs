/*
 * Wraps the game services in calls that report a state to a callback. Saving and loading pass
 * through AfterLogin, which signs in first if the caller allows it, and then check again that
 * someone is signed in. Save text is stored as UTF-8 bytes by Stamped and turned back by
 * OnSavedGameDataRead. Callbacks may run before the call returns, for instance when the player is
 * already signed in or the platform has no game services.
 */
using System.Text;
using Ashvane.Online;

namespace Ashvane.Game;

public enum SOCIAL_PLATFORMS_STATE
{
    IDLE,
    LOGIN_SUCCESS,
    LEADER_BOARD_RECORD_SUCCESS,
    LEADER_BOARD_VIEW_SUCCESS,
    ACHIEVEMENT_RECORD_SUCCESS,
    ACHIEVEMENT_VIEW_SUCCESS,
    NETWORK_SAVE_DATA_SUCCESS,
    ERROR,
}

public enum NETWORK_LOAD_DATA_STATE { IDLE, NETWORK_LOAD_DATA_SUCCESS, NETWORK_LOAD_DATA_NO, ERROR }

public delegate void SOCIAL_PLATFORMS_Delegate(SOCIAL_PLATFORMS_STATE Social_Platforms_State);

public delegate void NETWORK_LOAD_DATA_Delegate(NETWORK_LOAD_DATA_STATE Social_Platforms_State, string? Load_Data);

/// <summary>Signs the player in and carries the backup text to and from the cloud. Every request is answered exactly once.</summary>
public static partial class SOCIAL_PLATFORMS_Script
{
    /// <summary>
    /// Returns a reference into the State object, so assigning to this property changes the field
    /// there.
    /// </summary>
    public static ref bool Debug_Check => ref World.Current.Shared<State>().Debug_Check;

    static IGameServices Services => World.Current.Service<IGameServices>();
    static bool HasGameServices => DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_ANDROID;

    public static void Debug_Check_Init(bool _Debug_Check) => Debug_Check = _Debug_Check;

    public static void Social_Platforms_Init(bool _Debug_Check) => Debug_Check = _Debug_Check;

    public static bool Authenticated() => Services.UserId is not null;

    public static string User_ID() => Services.UserId ?? "";

    public static void Logout() => Services.SignOut();

    /// <summary>The last backup or sign-in was refused for now, not lost on the way.</summary>
    public static bool WasTurnedAway => HasGameServices && Services.WasTurnedAway;

    public static void Login(SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del)
    {
        if (Debug_Check) World.Current.Log.Info("Login");

        // An existing sign-in is checked first, so it succeeds at once without asking the service
        // again.
        if (Authenticated()) CallBack_Bool_Del?.Invoke(SOCIAL_PLATFORMS_STATE.LOGIN_SUCCESS);
        else if (HasGameServices) Services.SignIn(Answering(CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.LOGIN_SUCCESS));
        else CallBack_Bool_Del?.Invoke(SOCIAL_PLATFORMS_STATE.ERROR);
    }

    public static void Network_Save_Data_Login(
        string File_Name, string Save_Data, SOCIAL_PLATFORMS_Delegate CallBack_Bool_Del, bool Login_Use_Check) =>
        AfterLogin(Login_Use_Check, () => CallBack_Bool_Del(SOCIAL_PLATFORMS_STATE.ERROR), () =>
        {
            // Without Login_Use_Check no sign-in was tried, so the player may still be signed out
            // here.
            if (HasGameServices && Authenticated())
                Services.Commit(File_Name, Stamped(Save_Data), Answering(CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.NETWORK_SAVE_DATA_SUCCESS));
            else
                CallBack_Bool_Del(SOCIAL_PLATFORMS_STATE.ERROR);
        });

    public static void Network_Load_Data_Login(string File_Name, NETWORK_LOAD_DATA_Delegate CallBack_Bool_Del, bool Login_Use_Check) =>
        AfterLogin(Login_Use_Check, () => CallBack_Bool_Del(NETWORK_LOAD_DATA_STATE.ERROR, null), () =>
        {
            // On iOS the answer is that there is no backup, not an error. If a login was asked for
            // and failed, ERROR has already been given and this is not reached.
            if (DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_IOS) CallBack_Bool_Del(NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_NO, null);
            else if (HasGameServices && Authenticated()) Services.Read(File_Name, game => OnSavedGameDataRead(game, CallBack_Bool_Del));
            else CallBack_Bool_Del(NETWORK_LOAD_DATA_STATE.ERROR, null);
        });

    /// <summary>
    /// Has no callback; when signed out the request is dropped.
    /// </summary>
    public static void Network_Data_Delete(string File_Name)
    {
        if (Authenticated()) Services.Delete(File_Name);
    }

    /// <summary>
    /// Exactly one of the two actions runs, and any state other than LOGIN_SUCCESS counts as
    /// refused.
    /// </summary>
    static void AfterLogin(bool mayLogIn, Action refused, Action proceed)
    {
        if (mayLogIn) Login(state => (state == SOCIAL_PLATFORMS_STATE.LOGIN_SUCCESS ? proceed : refused)());
        else proceed();
    }

    // The date stands in for the played time, so of two backups the later one always wins.
    static SavedGame Stamped(string text)
    {
        var now = World.Current.Device.Now.DateTime;
        return new SavedGame(TimeSpan.FromTicks(now.Ticks), $"Saved game at {now}", Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Keeps a backup that does not exist apart from one that could not be read: empty content, as
    /// for a name never committed, gives NETWORK_LOAD_DATA_NO, a failed read gives ERROR. Success
    /// is tested first because Value is only certain to be there then.
    /// </summary>
    static void OnSavedGameDataRead(Reply<SavedGame> game, NETWORK_LOAD_DATA_Delegate answer)
    {
        TraceFailure(game.Error);
        if (!game.Succeeded) answer(NETWORK_LOAD_DATA_STATE.ERROR, null);
        else if (game.Value.Content.Length == 0) answer(NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_NO, null);
        else answer(NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_SUCCESS, Encoding.UTF8.GetString(game.Value.Content));
    }

    /// <summary>
    /// Turns a callback into the form the services expect, where a null error means success. The
    /// failure is logged even if there is no callback.
    /// </summary>
    static Action<string?> Answering(SOCIAL_PLATFORMS_Delegate? callback, SOCIAL_PLATFORMS_STATE success) => error =>
    {
        TraceFailure(error);
        callback?.Invoke(error is null ? success : SOCIAL_PLATFORMS_STATE.ERROR);
    };

    static void TraceFailure(string? error)
    {
        if (error is not null && Debug_Check) World.Current.Log.Warning($"Game services failed : {error}");
    }

    sealed class State
    {
        public bool Debug_Check;
    }
}
