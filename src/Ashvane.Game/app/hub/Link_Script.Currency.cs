namespace Ashvane.Game;

// Gold and coin: their changes, and the counters that show them.
public sealed partial class Link_Script
{
    readonly RollingCounter goldCounter = new(), coinCounter = new();

    readonly CachedText<int> levelText = new(level => level >= i.Player_Level_MAX ? $"Lv.{level}(MAX)" : $"Lv.{level}");
    readonly CachedText<float> expText = new(share => $"({i.String_Format(STRING_FORMAT.FLOAT_1, share * 100)}%)");
    readonly CachedText<int> goldText = new(Amount), coinText = new(Amount);

    /// <summary>Adds gold, or spends it, and saves. Whoever spends checks the balance first.</summary>
    public void Gold_Change(int Change_Value) => Change(ref Record.User_Gold, Change_Value, goldCounter);

    /// <summary>Adds coins, or spends them, and saves. Whoever spends checks the balance first.</summary>
    public void Coin_Change(int Change_Value) => Change(ref Record.User_Coin, Change_Value, coinCounter);

    public void Gold_Ani_Start(int Before_Value) => goldCounter.Start(Before_Value);

    public void Coin_Ani_Start(int Before_Value) => coinCounter.Start(Before_Value);

    /// <summary>The gold to show now. Each call moves the roll on by a frame.</summary>
    public int Gold_Ani_Return() => goldCounter.Advance(Record.User_Gold, FrameTime);

    /// <summary>The coins to show now. Each call moves the roll on by a frame.</summary>
    public int Coin_Ani_Return() => coinCounter.Advance(Record.User_Coin, FrameTime);

    public void Top_UI_Goods_Operation(Label Level_Text, Label Exp_Text, Label Gold_Num_Text, Label Coin_Num_Text)
    {
        Level_Text.Text = levelText.For(Record.User_Level);
        Exp_Text.Text = expText.For(Record.User_Exp / Player_Exp_Max());
        Gold_Num_Text.Text = goldText.For(Gold_Ani_Return());
        Coin_Num_Text.Text = coinText.For(Coin_Ani_Return());
    }

    static string Amount(int amount) => i.String_Format(STRING_FORMAT.INTEGER_COMMA, amount);

    static void Change(ref int balance, int change, RollingCounter counter)
    {
        counter.Start(balance);
        balance = int.CreateSaturating((long)balance + change);
        Record.Player_Data_Save();
    }
}
