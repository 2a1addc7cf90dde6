namespace Ashvane.Game;

/// <summary>Three places that each show one reward; a place without a reward is hidden.</summary>
public sealed class RewardPlaces
{
    public required SceneObject[] Reward_Type_OJ;
    public required Picture[] Reward_Image;
    public required Label[] Reward_Text;

    public void Show(int[] kinds, int[] amounts)
    {
        for (int place = 0; place < kinds.Length; place++)
        {
            Reward_Type_OJ[place].Active = kinds[place] != 0;
            Reward_Image[place].Sprite = PvpRewards.Icon(kinds[place]);
            Reward_Text[place].Text = $"x {amounts[place]}";
        }
    }
}

/// <summary>The rewards of the rank levels and of the play-count track.</summary>
public static class PvpRewards
{
    extension(PvpRewardRow row)
    {
        public int[] Kinds => [row.Reward_Type_1, row.Reward_Type_2, row.Reward_Type_3];

        public int[] Amounts => [row.Reward_Value_1, row.Reward_Value_2, row.Reward_Value_3];
    }

    /// <summary>Pays a row and marks it taken in one save, then shows what came.</summary>
    public static void Grant(PvpRewardRow row, ref bool taken, Delegate_Void? closed)
    {
        using (World.Current.Preferences.Transaction())
        {
            taken = true;
            foreach (var (kind, amount) in row.Kinds.Zip(row.Amounts)) Rewards.Pay(kind, amount);
        }

        Link_Script.i.PVP_Reward_UI_Panel(row.Kinds, row.Amounts, closed);
    }

    public static Sprite? Icon(int kind) => IconName((RewardKind)kind) is { } name ? Showing.Icon(name) : null;

    static string? IconName(RewardKind kind) => kind switch
    {
        RewardKind.Coin => "new_icon_coin",
        RewardKind.Gold => "icon_gold",
        RewardKind.Recovery => "new_icon_buildup_5",
        RewardKind.SlowTime => "new_icon_buildup_6",
        RewardKind.QuickReload => "new_icon_buildup_4",
        RewardKind.Grenade => "new_icon_buildup_7",
        _ => null,
    };
}
