namespace Ashvane.Game;

/// <summary>The parts that show one reward of a ladder level.</summary>
public sealed record LadderCell(
    Button_Script Get_Button, Lerpkit_Effect_Script Get_Button_Effect, SceneObject Complete_Button_OJ, SceneObject Lock_Icon_Img, Label Num_Text);

/// <summary>One level of the ladder.</summary>
public sealed class LEVEL_UP_PACKAGE_ITEM_Script : Component
{
    /// <summary>In the order of <see cref="LadderTrack.All"/>.</summary>
    public required LadderCell[] Cells;
    public required Label Line_Level_Text;

    /// <summary>Lights the level's stretch of the line once the player has reached it.</summary>
    public required SceneObject Reached_OJ;

    public int Level { get; private set; }

    public void Bind(int level, SceneObject panel)
    {
        Level = level;
        Line_Level_Text.Text = $"{level}";
        foreach (var (cell, track) in Cells.Zip(LadderTrack.All))
        {
            (cell.Get_Button.Panel_Transform, cell.Get_Button.Transform_Name) = (panel, track.ButtonPrefix + level);
            cell.Num_Text.Text = "x" + Goods.Grouped(track.AmountAt(level));
        }

        Refresh();
    }

    public void Refresh()
    {
        bool reached = Reached_OJ.Active = USER_SAVE_DATA_Script.i.User_Level >= Level;
        foreach (var (cell, track) in Cells.Zip(LadderTrack.All))
        {
            bool waiting = reached && !track.IsClaimed(Level);
            cell.Get_Button.Object.Active = waiting;
            cell.Complete_Button_OJ.Active = reached && !waiting;
            cell.Lock_Icon_Img.Active = !reached || !track.IsOpen;
            if (waiting) cell.Get_Button_Effect.Lerpkit_Start();
        }
    }
}
