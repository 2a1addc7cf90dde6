namespace Ashvane.Game;

/// <summary>The player's gold and coins in a store window's top bar, rolling as they change.</summary>
public sealed class PurseCounters : Component
{
    public required Label Gold_Num_Text, Coin_Num_Text;

    readonly CachedText<int> goldText = new(Goods.Grouped), coinText = new(Goods.Grouped);

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        Gold_Num_Text.Text = goldText.For(Link_Script.i.Gold_Ani_Return());
        Coin_Num_Text.Text = coinText.For(Link_Script.i.Coin_Ani_Return());
    }
}
