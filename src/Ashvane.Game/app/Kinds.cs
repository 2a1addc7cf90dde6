namespace Ashvane.Game;

public enum PLAY_MODE { STAGE, BONUS, EXPERIENCE, DEFENSE, PVP }

/// <summary>The rule of a battle. The values are those of the stage table.</summary>
public enum STAGE_MODE
{
    DESTROY, TARGET, PROTECT_1, PROTECT_2, SNIPER_PROTECT_1, SNIPER_PROTECT_2, BOSS_1, BOSS_2, BOSS_3, BOSS_4, DEFENSE_MODE,
}

public enum SPRITE_FILE { UI, WEAPON, AREA }

/// <summary>A gear slot. The save record calls the lower body "Mask".</summary>
public enum GEAR_TYPE { HEAD, BODY_HIGH, BODY_LOW }

public enum GEAR_SKILL_TYPE { HP_UP, FIRE, STUN, THROUGH, EXP_UP, COIN_UP }

public enum STRING_FORMAT { INTEGER_COMMA, INTEGER_ZERO_1, INTEGER_ZERO_2, FLOAT_1, FLOAT_2, FLOAT_3 }

/// <summary>The value is stored with the options, and the name is the language's code.</summary>
public enum LANGUAGE_KIND { en, kr, jp, zhhans, zhhant, pt, es, id, fr, de, it, ru, th, tr, vi }

public enum GOODS_KIND { EXIT, GOLD, COIN }

public enum SHOP_TAP { GOLD_TAP, COIN_TAP }
