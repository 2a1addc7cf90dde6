/*
 * Names the text numbers of the options panel, so that code can ask for a text by meaning, as
 * Etc_UI_Init does when it passes UserId to Hub.Text_Data.
 */
namespace Ashvane.Game;

public static partial class Texts
{
    /// <summary>
    /// The numbers run without a gap from 502300 to 502327. As constants they are copied into the
    /// code that uses them, so a changed number needs that code rebuilt.
    /// </summary>
    public static class Options
    {
        public const int Title = 502300;
        public const int Sound = 502301;
        public const int Effects = 502302;
        public const int Music = 502303;
        public const int Controls = 502304;
        public const int AimSpeed = 502305;
        public const int ZoomSpeed = 502306;
        public const int Vibration = 502307;
        public const int Graphics = 502308;
        public const int Low = 502309;
        public const int Medium = 502310;
        public const int High = 502311;
        public const int General = 502312;
        public const int Language = 502313;
        public const int Push = 502314;
        public const int Cloud = 502315;
        public const int Backup = 502316;
        public const int Restore = 502317;
        public const int LastBackup = 502318;
        public const int Support = 502319;
        public const int Privacy = 502320;
        public const int Version = 502321;
        public const int BackupQuestion = 502322;
        public const int BackupDone = 502323;
        public const int RestoreQuestion = 502324;
        public const int RestoreDone = 502325;
        public const int NoBackup = 502326;
        /// <summary>
        /// This text is a format: String_Format puts the player's id into it.
        /// </summary>
        public const int UserId = 502327;
    }
}
