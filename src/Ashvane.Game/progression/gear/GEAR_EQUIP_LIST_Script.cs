/*
 * Fills one row of the gear list from a piece and marks it as selected, worn or locked; a piece
 * for sale carries no lock, just like an owned one.
 */
namespace Ashvane.Game;

/// <summary>One piece in the gear window's list.</summary>
public sealed class GEAR_EQUIP_LIST_Script : Component
{
    public required Picture Gear_Img;
    public required Label Name_Text;
    public required SceneObject Select_Img_OJ, Equip_Img_OJ, Lock_Img_OJ;

    public void Show(GearPiece piece, bool selected)
    {
        Gear_Img.Sprite = Showing.Icon(piece.SpriteName);
        Name_Text.ShowName(piece.Name);
        Select_Img_OJ.Active = selected;
        Equip_Img_OJ.Active = piece.IsWorn;
        Lock_Img_OJ.Active = piece.Level == GearPiece.Locked;
    }
}
