namespace Ashvane.Game;

/// <summary>The reward kind codes of the tables and of push gifts.</summary>
public enum RewardKind { Coin = 1, Gold, Recovery, SlowTime, QuickReload, Grenade }

public static class Rewards
{
    public const int KindCount = 6;

    /// <summary>An amount or a count worked out in 64 bits or more, held at the ends of what the record keeps.</summary>
    public static int Held<T>(T amount) where T : System.Numerics.IBinaryInteger<T> => int.CreateSaturating(amount);

    public static int Times(int amount, int factor) => Held((long)amount * factor);

    public static int Sum(int amount, long more) => Held(amount + more);

    /// <summary>Pays a reward and saves the player group. An unknown kind pays nothing, and no reward takes anything away.</summary>
    public static void Pay(int kind, int amount)
    {
        var save = USER_SAVE_DATA_Script.i;

        // A push gift's amount comes from the server, and a kept one from the preferences: either may be negative.
        switch (amount > 0 ? (RewardKind)kind : default)
        {
            case RewardKind.Coin:
                Link_Script.i.Coin_Change(amount);
                break;
            case RewardKind.Gold:
                Link_Script.i.Gold_Change(amount);
                break;
            case >= RewardKind.Recovery and <= RewardKind.Grenade:
                ref int stock = ref save.Build_Up_Count[kind - (int)RewardKind.Recovery];
                stock = Sum(stock, amount);
                break;
        }

        save.Player_Data_Save();
    }
}
