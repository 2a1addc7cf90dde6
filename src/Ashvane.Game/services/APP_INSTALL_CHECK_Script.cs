/*
 * Asks the phone's services whether an application can be launched, and answers false where the
 * world has none or the call throws.
 */
namespace Ashvane.Game;

public static class APP_INSTALL_CHECK_Script
{
    /// <summary>Whether another application is installed on the phone.</summary>
    public static bool App_Install_Check(string Bundle_ID)
    {
        try
        {
            return World.Current.Optional<IPhoneServices>()?.CanLaunch(Bundle_ID) == true;
        }
        catch (Exception failure)
        {
            World.Current.Log.Warning($"App_Install_Check Exception : {failure.Message}");
            return false;
        }
    }
}
