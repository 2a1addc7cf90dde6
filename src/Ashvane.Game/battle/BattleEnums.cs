namespace Ashvane.Game;

/// <summary>Where a battle stands. Each _INIT state acts once and moves on; the others wait for a timer, a flag or an answer.</summary>
public enum GAMEPLAY_STATE
{
    NETWORK_INIT, IDLE, GAME_TUTORIAL_INIT, GAME_TUTORIAL, GAME_READY_INIT, GAME_READY, GAME_PLAY,
    GAME_CLEAR_INIT, GAME_CLEAR, GAME_OVER_INIT, GAME_OVER, GAME_PAUSE_INIT, GAME_PAUSE,
    RETRY_AD_INIT, RETRY_AD, RETRY_INIT, RETRY_MOVE,
    NEXT_STAGE_AD_INIT, NEXT_STAGE_AD, NEXT_STAGE_INIT, NEXT_STAGE_MOVE,
    MAINMENU_MOVE_AD_INIT, MAINMENU_MOVE_AD, MAINMENU_MOVE_INIT, MAINMENU_MOVE,
    GAME_WAVE_INIT, GAME_WAVE, GAME_PVP_TUTORIAL_INIT, GAME_PVP_TUTORIAL,
}

public enum SHOOTING_STATE { IDLE, SHOOTING, RELOADING, GRENADE }

public enum THROUGH_SHOT_STATE { NORMAL, THROUGH }

/// <summary>Whose death lost the battle.</summary>
public enum GAMEOVER_DIE_STATE { PLAYER, NPC }

/// <summary>The steps of an end sequence: slow motion, banner, result panel.</summary>
public enum GAME_CLEAR_STATE { STEP_1, STEP_2, STEP_3 }

/// <summary>The kind of blow that hurt the player.</summary>
public enum DAMAGE_EFFECT { APPROACH, THROW, SNIPER }

public enum DAMAGE_NUM_COLOR { BLACK, WHITE, RED, GREEN, BLUE }

public enum TARGET_ICON_TYPE { TARGET, BOSS }

public enum GAMEPLAY_OPTION_EXIT { GAMEPLAY_RETURN, MAINMENU_MOVE }

public enum GAMECLEAR_EXIT { MAINMENU_MOVE, RETRY, NEXT_STAGE }

public enum GAMEOVER_EXIT { MAINMENU_MOVE, RETRY }

public enum DEFENSE_GAMECLEAR_EXIT { MAINMENU_MOVE }
