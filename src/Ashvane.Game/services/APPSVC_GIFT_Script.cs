namespace Ashvane.Game;

/// <summary>A gift taken out of the store. Without <paramref name="Gift_Check"/> there was none.</summary>
public readonly record struct APPSVC_GIFT_DATA(bool Gift_Check, int Gift_Index, int Gift_Value);

/// <summary>Keeps the gifts of push messages in numbered slots until the lobby hands them out, lowest slot first.</summary>
public static class APPSVC_GIFT_Script
{
    public const int Gift_Save_MAX = 100;

    const string FilledKey = "APPSVC_Gift_Save_Count_", KindKey = "APPSVC_Gift_Index_", AmountKey = "APPSVC_Gift_Value_";

    /// <summary>A gift that would take something away, or finds no free slot, is dropped.</summary>
    public static void Appsvc_Gift_Save(int Gift_Index, int Gift_Value)
    {
        if (Gift_Value <= 0 || FirstSlot(filled: false) is not { } slot) return;

        SAVE_Script.SaveData(FilledKey + slot, true);
        SAVE_Script.SaveData(KindKey + slot, Gift_Index);
        SAVE_Script.SaveData(AmountKey + slot, Gift_Value);
        SAVE_Script.SaveData_Record();
    }

    /// <summary>Takes out the gift of the lowest filled slot. One that would take something away is emptied out and passed over.</summary>
    public static APPSVC_GIFT_DATA Appsvc_Gift_Load()
    {
        while (FirstSlot(filled: true) is { } slot)
        {
            SAVE_Script.SaveData(FilledKey + slot, false);
            SAVE_Script.SaveData_Record();
            var gift = new APPSVC_GIFT_DATA(true, SAVE_Script.LoadData_Get_Int(KindKey + slot),
                SAVE_Script.LoadData_Get_Int(AmountKey + slot));
            if (gift.Gift_Value > 0) return gift;

            World.Current.Log.Warning($"A kept gift of {gift.Gift_Value} is dropped.");
        }

        return default;
    }

    static int? FirstSlot(bool filled)
    {
        for (int slot = 0; slot < Gift_Save_MAX; slot++)
        {
            if (SAVE_Script.LoadData_Get_Bool(FilledKey + slot) == filled) return slot;
        }

        return null;
    }
}
