namespace Ashvane.Game;

/// <summary>The character in the lobby: the gear it wears and the way it holds its gun.</summary>
public sealed class CHAR_OJ_Script : Component
{
    /// <summary>The pieces of each slot, by gear index.</summary>
    public required SceneObject[] HEAD_OJ, BODY_HIGH_OJ, BODY_LOW_OJ;

    /// <summary>What a slot shows without gear.</summary>
    public required SceneObject Head, Normal_Body_High, Normal_Body_Low;

    /// <summary>Has a state for each gun, named by the gun's index.</summary>
    public required Animator Animator_Component;

    public void Head_OJ_View(int Index) => Wear(HEAD_OJ, Head, Index);

    public void Body_High_OJ_View(int Index) => Wear(BODY_HIGH_OJ, Normal_Body_High, Index);

    public void Body_Low_OJ_View(int Index) => Wear(BODY_LOW_OJ, Normal_Body_Low, Index);

    /// <summary>Dresses the character in the equipped gear.</summary>
    public void Char_Gear_OJ_Init()
    {
        var record = USER_SAVE_DATA_Script.i;
        Head_OJ_View(record.Gear_Head_Equip_Index);
        Body_High_OJ_View(record.Gear_Body_Equip_Index);
        Body_Low_OJ_View(record.Gear_Mask_Equip_Index);
    }

    public void Animator_Play(int Play_Index) => Animator_Component.Play(Play_Index.ToString());

    static void Wear(SceneObject[] pieces, SceneObject bare, int worn)
    {
        bare.Active = worn < 0;
        Showing.OnlyOne(pieces, worn);
    }
}
