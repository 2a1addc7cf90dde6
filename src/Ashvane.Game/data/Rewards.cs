namespace Ashvane.Game;

/// <summary>The reward kind codes of the tables and of push gifts.</summary>
public enum RewardKind { Coin = 1, Gold, Recovery, SlowTime, QuickReload, Grenade }

public static class Rewards
{
    public const int KindCount = 6;

    /// <summary>Pays a reward and saves the player group. An unknown kind pays nothing.</summary>
    public static void Pay(int kind, int amount)
    {
        var save = USER_SAVE_DATA_Script.i;
        switch ((RewardKind)kind)
        {
            case RewardKind.Coin:
                Link_Script.i.Coin_Change(amount);
                break;
            case RewardKind.Gold:
                Link_Script.i.Gold_Change(amount);
                break;
            case >= RewardKind.Recovery and <= RewardKind.Grenade:
                ref int stock = ref save.Build_Up_Count[kind - (int)RewardKind.Recovery];
                stock = int.CreateSaturating((long)stock + amount);
                break;
        }

        save.Player_Data_Save();
    }
}
