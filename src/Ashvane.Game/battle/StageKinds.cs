namespace Ashvane.Game;

/// <summary>The families of stage kinds that share a rule.</summary>
public static class StageKinds
{
    extension(STAGE_MODE kind)
    {
        public bool IsBoss => kind is >= STAGE_MODE.BOSS_1 and <= STAGE_MODE.BOSS_4;

        public bool HasFriends => kind is >= STAGE_MODE.PROTECT_1 and <= STAGE_MODE.SNIPER_PROTECT_2;

        /// <summary>Won by killing every zombie of every wave.</summary>
        public bool IsWonByWaves => kind == STAGE_MODE.DESTROY || kind.HasFriends;
    }
}
