using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A late stage that never ends: the bot shoots into a horde of a fixed size, and each zombie that falls is replaced.</summary>
sealed class HordeFight : IDisposable
{
    public const int Unkillable = 1_000_000;

    const int Stage = 55, SecondsToCloseIn = 8;

    readonly TestGame game = TestGame.Veteran(Stage).EquipForStage().StartStage().HoldSpawns();
    readonly GAMEPLAY_Script battle;
    readonly BattleBot bot;
    readonly int size;

    public HordeFight(int size)
    {
        (this.size, battle, bot) = (size, game.Battle, new BattleBot(game) { UsesItems = false });
        battle.Player_HP_NOW = battle.Player_HP_MAX = battle.Zombie_Make_Count_MAX = Unkillable;
        for (int frame = 0; frame < SecondsToCloseIn * Clock.FramesPerSecond; frame++) Play();
    }

    public World World => game.World;

    public int Kills => battle.Zombie_Kill_Count;

    /// <summary>The player's share of a frame, which is no cost of the game's.</summary>
    public void Aim() => bot.Act(battle);

    /// <summary>The game's share of a frame.</summary>
    public void Step()
    {
        game.World.Enter();
        int alive = 0;
        foreach (var zombie in battle.Zombie_Script.Values) alive += zombie.IsAlive ? 1 : 0;
        if (alive < size) battle.Zombie_Char_Make(TestGame.Walker);

        game.Step();
        if (battle.HasEnded) throw new GameFault("The fight ended while it was being measured.");
    }

    public void Play()
    {
        Aim();
        Step();
    }

    public void Dispose() => game.Dispose();
}
