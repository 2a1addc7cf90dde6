namespace Ashvane.Game;

/// <summary>One of an area's six rewards for stars: coins and gold in turn, growing with the area. Both count from 1.</summary>
public readonly record struct AreaReward(int Area, int Number)
{
    public const int PerArea = 6, MostStars = ALLDATA.StagesPerArea * ALLDATA.MissionsPerStage;

    public int StarsNeeded => Number * MostStars / PerArea;

    public RewardKind Kind => int.IsOddInteger(Number) ? RewardKind.Coin : RewardKind.Gold;

    public int Amount => Number switch
    {
        2 => Area + 1,
        4 => 5 * (Area + 1),
        6 => 15 * (Area + 1),
        _ => 1000 * Number * Area,
    };

    public bool IsEarned => Link_Script.i.Area_Star_Count(Area) >= StarsNeeded;

    public bool IsTaken => USER_SAVE_DATA_Script.i.Area_Reward_Load(Area, Number);

    public void Claim()
    {
        if (!IsEarned || IsTaken) return;

        USER_SAVE_DATA_Script.i.Area_Reward_Save(Area, Number, true);
        Rewards.Pay((int)Kind, Amount);
    }
}
