/*
 * Supplies the strings that senders and handlers use to name the same event, grouped by the class
 * that listens. Because each value repeats its identifier, and C# allows an identifier once per
 * class, no two events here can share a text. An event with a second listener is declared once,
 * under the first, and a remark in the other group points to it. Constants are copied into the
 * code that uses them at compile time, so every assembly that uses a changed value must be
 * rebuilt. A rename has to change the identifier, the text and any handler registered through
 * nameof together.
 */
namespace QV.App;

/// <summary>
/// Every event name of the game in one place. Each constant equals its text, so a handler
/// method named like the event can be registered with nameof or with the constant.
/// </summary>
public static class QVEvents
{
    // Listened to by QVApplication.
    public const string EVENT_PROTECT_BACKBUTTON = "EVENT_PROTECT_BACKBUTTON";
    /// <summary>
    /// The text says DEACTIVE, so a search for DEACTIVATE does not find this event.
    /// </summary>
    public const string EVENT_DEACTIVE_APP = "EVENT_DEACTIVE_APP";

    // Listened to by QVGameMaster.
    public const string EVENT_ACTIVATE_PAUSE = "EVENT_ACTIVATE_PAUSE";
    public const string EVENT_ACTIVATE_STORE = "EVENT_ACTIVATE_STORE";
    public const string EVENT_ADD_AP = "EVENT_ADD_AP";
    public const string EVENT_ADD_COUPON = "EVENT_ADD_COUPON";
    /// <summary>
    /// Experience has an add event but no matching EVENT_REGISTER_TEXT name, unlike AP, coupons,
    /// gems and gold, which have both.
    /// </summary>
    public const string EVENT_ADD_EXP = "EVENT_ADD_EXP";
    public const string EVENT_ADD_GEM = "EVENT_ADD_GEM";
    public const string EVENT_ADD_GOLD = "EVENT_ADD_GOLD";
    /// <summary>
    /// The spelling CONTOL is part of the value. A handler or literal that says CONTROL names a
    /// different event, so the spelling can change only everywhere at once.
    /// </summary>
    public const string EVENT_CLEAR_CONTOL = "EVENT_CLEAR_CONTOL";
    /// <summary>
    /// QVConfigDownloader sends this only when the document turns the app link on and the link
    /// passes its check. With active at 0, or a plain http link, the download still counts as done
    /// but nothing is broadcast. The picture's request is started just before the broadcast and may
    /// still be running, so a handler must allow for m_AppLinkImage being null.
    /// </summary>
    public const string EVENT_CONFIG_DOWNLOAD_SUCCESS = "EVENT_CONFIG_DOWNLOAD_SUCCESS";
    public const string EVENT_FANCY_DETAIL = "EVENT_FANCY_DETAIL";
    public const string EVENT_GM_NEXTSTATE = "EVENT_GM_NEXTSTATE";
    /// <summary>
    /// Three names deal with a unit's end, each under another listener: this one for QVGameMaster,
    /// EVENT_WHEN_KILL for QVUnit and EVENT_UNIT_DEAD for QVControl. Sending one does not send the
    /// others.
    /// </summary>
    public const string EVENT_KILL_UNIT = "EVENT_KILL_UNIT";
    /// <summary>
    /// QVGameMaster and QVUIOption both listen, so a change to the arguments sent must suit the
    /// handlers of both.
    /// </summary>
    public const string EVENT_LOGIN_SUCCESS = "EVENT_LOGIN_SUCCESS";
    public const string EVENT_MONSTER_DETAIL = "EVENT_MONSTER_DETAIL";
    /// <summary>
    /// This text contains GM_NEXTSTATE as well, so a search for the shorter name finds both events;
    /// they are separate and not interchangeable.
    /// </summary>
    public const string EVENT_PAUSE_GM_NEXTSTATE = "EVENT_PAUSE_GM_NEXTSTATE";
    public const string EVENT_REFRESH_NEW_TAG_TALENT_INVEN = "EVENT_REFRESH_NEW_TAG_TALENT_INVEN";
    public const string EVENT_REFRESH_PLAYER_MP_UI = "EVENT_REFRESH_PLAYER_MP_UI";
    public const string EVENT_REFRESH_UI = "EVENT_REFRESH_UI";
    public const string EVENT_REGISTER_TEXT_AP = "EVENT_REGISTER_TEXT_AP";
    public const string EVENT_REGISTER_TEXT_COUPON = "EVENT_REGISTER_TEXT_COUPON";
    public const string EVENT_REGISTER_TEXT_GEM = "EVENT_REGISTER_TEXT_GEM";
    public const string EVENT_REGISTER_TEXT_GOLD = "EVENT_REGISTER_TEXT_GOLD";
    public const string EVENT_RESTART_INVEN_DROP = "EVENT_RESTART_INVEN_DROP";
    public const string EVENT_TALENT_DETAIL = "EVENT_TALENT_DETAIL";
    public const string EVENT_TUTORIAL_DONE = "EVENT_TUTORIAL_DONE";
    public const string EVENT_UNIT_DETAIL = "EVENT_UNIT_DETAIL";
    public const string EVENT_UNIT_SPELL = "EVENT_UNIT_SPELL";
    /// <summary>Broadcast by the story scene at its end; a button handler of the game flow as well.</summary>
    public const string UI_EVENT_START_TUTORIAL_START = "UI_EVENT_START_TUTORIAL_START";

    // Listened to by QVSoundManager.
    public const string EVENT_ADD_EFFECT_SOUND_FX = "EVENT_ADD_EFFECT_SOUND_FX";
    /// <summary>
    /// Takes the place of a REMOVE name as the counterpart of EVENT_ADD_EFFECT_SOUND_FX.
    /// </summary>
    public const string EVENT_DELETE_EFFECT_SOUND_FX = "EVENT_DELETE_EFFECT_SOUND_FX";
    public const string EVENT_ENABLE_MUSIC = "EVENT_ENABLE_MUSIC";
    public const string EVENT_ENABLE_SOUND_FX = "EVENT_ENABLE_SOUND_FX";
    public const string EVENT_PLAY_EFFECT_SOUND_FX_ONCE = "EVENT_PLAY_EFFECT_SOUND_FX_ONCE";
    public const string EVENT_PLAY_SOUND_BGM = "EVENT_PLAY_SOUND_BGM";
    /// <summary>
    /// The plain, ONCE and VOLUME forms are three separate events, and none has a stop event of its
    /// own here. Only music and the EFFECT form played once have a STOP name.
    /// </summary>
    public const string EVENT_PLAY_SOUND_FX = "EVENT_PLAY_SOUND_FX";
    public const string EVENT_PLAY_SOUND_FX_ONCE = "EVENT_PLAY_SOUND_FX_ONCE";
    public const string EVENT_PLAY_SOUND_FX_VOLUME = "EVENT_PLAY_SOUND_FX_VOLUME";
    public const string EVENT_STOP_EFFECT_SOUND_FX_ONCE = "EVENT_STOP_EFFECT_SOUND_FX_ONCE";
    public const string EVENT_STOP_SOUND_BGM = "EVENT_STOP_SOUND_BGM";

    // Listened to by QVUnit.
    public const string EVENT_APPLY_SKILL = "EVENT_APPLY_SKILL";
    public const string EVENT_ENABLE_SELECTION_EFFECT = "EVENT_ENABLE_SELECTION_EFFECT";
    /// <summary>
    /// Addressed to the unit, while EVENT_UI_DAMAGE is addressed to QVUnitUI; the two names are
    /// independent, so a sender that wants both reached has to see that both are sent.
    /// </summary>
    public const string EVENT_GET_DAMAGE = "EVENT_GET_DAMAGE";
    public const string EVENT_RECOVER = "EVENT_RECOVER";
    public const string EVENT_WHEN_KILL = "EVENT_WHEN_KILL";

    // Listened to by QVUnitUI.
    public const string EVENT_UI_BUFF_SPEECH = "EVENT_UI_BUFF_SPEECH";
    public const string EVENT_UI_BUFF_TEXT = "EVENT_UI_BUFF_TEXT";
    public const string EVENT_UI_DAMAGE = "EVENT_UI_DAMAGE";
    public const string EVENT_UI_ENABLE_HP = "EVENT_UI_ENABLE_HP";
    public const string EVENT_UI_HP_FILL_AMOUNT = "EVENT_UI_HP_FILL_AMOUNT";
    public const string EVENT_UI_HP_SCALE_ANIMATION = "EVENT_UI_HP_SCALE_ANIMATION";
    public const string EVENT_UI_HP_TEXT = "EVENT_UI_HP_TEXT";
    public const string EVENT_UI_MENTAL_FILL_AMOUNT = "EVENT_UI_MENTAL_FILL_AMOUNT";
    public const string EVENT_UI_SET_BUFF_ICON = "EVENT_UI_SET_BUFF_ICON";
    public const string EVENT_UI_SET_LEVEL = "EVENT_UI_SET_LEVEL";
    public const string EVENT_UI_SET_POSITION = "EVENT_UI_SET_POSITION";
    public const string EVENT_UI_SET_TEAM = "EVENT_UI_SET_TEAM";
    public const string EVENT_UI_TEXT_EFFECT = "EVENT_UI_TEXT_EFFECT";

    // Listened to by QVSkeletonAnimator.
    public const string EVENT_FXGUI_PLAY = "EVENT_FXGUI_PLAY";
    /// <summary>
    /// Begins with the whole of EVENT_FXGUI_PLAY, so replacing that name by plain text search would
    /// damage this one too. Match whole words when renaming.
    /// </summary>
    public const string EVENT_FXGUI_PLAY_RESERVED = "EVENT_FXGUI_PLAY_RESERVED";
    public const string EVENT_FXGUI_RESERVE = "EVENT_FXGUI_RESERVE";
    public const string EVENT_FXGUI_STOP = "EVENT_FXGUI_STOP";

    // Listened to by QVControl.
    public const string EVENT_UNIT_DEAD = "EVENT_UNIT_DEAD";

    // Listened to by QVControlPlayer.
    public const string EVENT_ENABLE_PROTECT_INPUT = "EVENT_ENABLE_PROTECT_INPUT";
    public const string EVENT_ON_TALENT_BUTTON = "EVENT_ON_TALENT_BUTTON";
    public const string EVENT_SETUP_TALENT_CONTROLLER = "EVENT_SETUP_TALENT_CONTROLLER";
    public const string EVENT_SET_ACTIVATE_INGAME_TALENT_UI = "EVENT_SET_ACTIVATE_INGAME_TALENT_UI";

    // Listened to by QVCameraControl.
    public const string EVENT_CAMERA_INIT_ACTION_POS = "EVENT_CAMERA_INIT_ACTION_POS";

    // Listened to by QVTutorialFire.
    public const string EVENT_AIM_PERFECT_FOR_TUTORIAL = "EVENT_AIM_PERFECT_FOR_TUTORIAL";
    /// <summary>
    /// Ends in the digit zero, not the letter O.
    /// </summary>
    public const string EVENT_ATTACKED_WITH_ATTSEQ0 = "EVENT_ATTACKED_WITH_ATTSEQ0";
    public const string EVENT_STONE_SHOOT = "EVENT_STONE_SHOOT";
    public const string EVENT_TUTORIAL_USER_CLICK = "EVENT_TUTORIAL_USER_CLICK";

    // Listened to by TzUIButtonPressed.
    public const string EVENT_ENABLE_BUTTON_PRESSED_CHECK = "EVENT_ENABLE_BUTTON_PRESSED_CHECK";

    // Listened to by QVUILogin.
    public const string EVENT_UI_REQUEST_LOGIN = "EVENT_UI_REQUEST_LOGIN";
    public const string EVENT_UI_SET_FACEBOOK_LOGIN_UI = "EVENT_UI_SET_FACEBOOK_LOGIN_UI";
    public const string EVENT_UI_SET_LOGIN_LOADING_UI = "EVENT_UI_SET_LOGIN_LOADING_UI";
    public const string EVENT_UI_SET_LOGIN_TEXT = "EVENT_UI_SET_LOGIN_TEXT";

    // Listened to by QVUIPostBox.
    public const string EVENT_UI_REFRESH_POSTBOX = "EVENT_UI_REFRESH_POSTBOX";
    public const string EVENT_UI_SET_POSTBOX_MASK = "EVENT_UI_SET_POSTBOX_MASK";

    // Listened to by QVUIOption.
    public const string EVENT_ENABLE_BACKUP_MASK = "EVENT_ENABLE_BACKUP_MASK";
    // QVUIOption also listens to: EVENT_LOGIN_SUCCESS.

    // Listened to by QVUIMsgboxManager.
    public const string EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA = "EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA";
    public const string EVENT_UI_MESSAGE_BOX_IMMEDIATE = "EVENT_UI_MESSAGE_BOX_IMMEDIATE";

    // Listened to by QVUIShop.
    public const string EVENT_UI_LOCK_SHOP_BUTTON = "EVENT_UI_LOCK_SHOP_BUTTON";
    public const string EVENT_UI_SHOP_BUY_GACHA = "EVENT_UI_SHOP_BUY_GACHA";
    public const string EVENT_UI_SHOP_SET_TAB_TICKET_NEW_IMAGE = "EVENT_UI_SHOP_SET_TAB_TICKET_NEW_IMAGE";

    // Listened to by QVUINavigation.
    public const string EVENT_SELECTED_NEXT_CHAPTER = "EVENT_SELECTED_NEXT_CHAPTER";
    /// <summary>
    /// QVUINavi listens to this as well as QVUINavigation, so both have to accept whatever
    /// arguments are sent.
    /// </summary>
    public const string EVENT_SELECTED_NEXT_STAGE = "EVENT_SELECTED_NEXT_STAGE";
    public const string EVENT_SELECTED_STAGE_UNIT = "EVENT_SELECTED_STAGE_UNIT";

    // QVUINavi also listens to: EVENT_SELECTED_NEXT_STAGE.

    // Listened to by QVUIUnitInven.
    public const string EVENT_ADD_UNIT_ITEM_TO_SLOT = "EVENT_ADD_UNIT_ITEM_TO_SLOT";
    /// <summary>
    /// The delete events keep TO_SLOT from their add counterparts, here and for craft, fancy and
    /// talent items; a search for FROM_SLOT finds none of them.
    /// </summary>
    public const string EVENT_DELETE_UNIT_ITEM_TO_SLOT = "EVENT_DELETE_UNIT_ITEM_TO_SLOT";
    public const string EVENT_UI_ACTIVATE_BOSS_SKILL_INFO = "EVENT_UI_ACTIVATE_BOSS_SKILL_INFO";
    public const string EVENT_UI_ENABLE_BOSS_BATTLE = "EVENT_UI_ENABLE_BOSS_BATTLE";
    public const string EVENT_UI_REFRESH_UNIT_INVEN = "EVENT_UI_REFRESH_UNIT_INVEN";

    // Listened to by QVUIInven.
    public const string EVENT_INVEN_ITEM_DETAIL = "EVENT_INVEN_ITEM_DETAIL";

    // Listened to by QVUIInvenDetail.
    public const string EVENT_UI_UPGRADE_SKILL = "EVENT_UI_UPGRADE_SKILL";

    // Listened to by QVUIInvenItemArranger.
    public const string EVENT_UPDATE_ARRANGER_CHILDREN = "EVENT_UPDATE_ARRANGER_CHILDREN";

    // Listened to by QVUIInvenSwapManager.
    public const string EVENT_APPLY_SLOT_ITEM_TO_USER_INFO = "EVENT_APPLY_SLOT_ITEM_TO_USER_INFO";
    public const string EVENT_BEGIN_INVEN_ITEM_DRAG = "EVENT_BEGIN_INVEN_ITEM_DRAG";
    public const string EVENT_END_INVEN_ITEM_DRAG = "EVENT_END_INVEN_ITEM_DRAG";
    public const string EVENT_INVEN_ITEM_DRAG = "EVENT_INVEN_ITEM_DRAG";

    // Listened to by QVUIFancyInven.
    public const string EVENT_ADD_CRAFT_ITEM_TO_SLOT = "EVENT_ADD_CRAFT_ITEM_TO_SLOT";
    public const string EVENT_ADD_FANCY_ITEM_TO_SLOT = "EVENT_ADD_FANCY_ITEM_TO_SLOT";
    public const string EVENT_DELETE_CRAFT_ITEM_TO_SLOT = "EVENT_DELETE_CRAFT_ITEM_TO_SLOT";
    public const string EVENT_DELETE_FANCY_ITEM_TO_SLOT = "EVENT_DELETE_FANCY_ITEM_TO_SLOT";

    // Listened to by QVUITalentBook.
    public const string EVENT_ADD_TALENT_ITEM_TO_SLOT = "EVENT_ADD_TALENT_ITEM_TO_SLOT";
    /// <summary>
    /// Talent slots have their own add and delete pair, apart from the unit pair and the craft and
    /// fancy pairs, so a change to how slot events are sent has four pairs to cover.
    /// </summary>
    public const string EVENT_DELETE_TALENT_ITEM_TO_SLOT = "EVENT_DELETE_TALENT_ITEM_TO_SLOT";
    public const string EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK = "EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK";

    // Listened to by QVUITalentInven.
    public const string EVENT_TALENT_TREE_ITEM_POINT_ADD = "EVENT_TALENT_TREE_ITEM_POINT_ADD";

    // Sent by the game with no listener named above (battle presentation, camera, tutorials, screens).
    public const string EVENT_ADD_SWEEP_EXP = "EVENT_ADD_SWEEP_EXP";
    public const string EVENT_BUTTON_PRESSED_POINTER_UP = "EVENT_BUTTON_PRESSED_POINTER_UP";
    public const string EVENT_BUTTON_PRESSED_TIME = "EVENT_BUTTON_PRESSED_TIME";
    public const string EVENT_GET_TOUCHPAD_INPUT = "EVENT_GET_TOUCHPAD_INPUT";
    public const string EVENT_MSGBOX_REWARD_CLOSE = "EVENT_MSGBOX_REWARD_CLOSE";
    public const string EVENT_PAUSE_GO_HOME = "EVENT_PAUSE_GO_HOME";
    /// <summary>
    /// Not the same event as EVENT_REFRESH_NEW_TAG_TALENT_INVEN, which is listed under
    /// QVGameMaster.
    /// </summary>
    public const string EVENT_REFRESH_NEW_TAG_INVEN_BUTTON = "EVENT_REFRESH_NEW_TAG_INVEN_BUTTON";
    public const string EVENT_SHAKE_CAMERA = "EVENT_SHAKE_CAMERA";
    public const string EVENT_START_ACTION = "EVENT_START_ACTION";
    public const string EVENT_SWITCH_CAMERA_HOME = "EVENT_SWITCH_CAMERA_HOME";
    /// <summary>
    /// The matching add event, EVENT_TALENT_TREE_ITEM_POINT_ADD, is listed under QVUITalentInven,
    /// and its wording differs: ITEM_POINT there, SPEND_POINT here.
    /// </summary>
    public const string EVENT_TALENT_TREE_SPEND_POINT_REMOVE = "EVENT_TALENT_TREE_SPEND_POINT_REMOVE";
    /// <summary>
    /// These three shorten the word to TUT, so a search for TUTORIAL misses them.
    /// </summary>
    public const string EVENT_TUT_FIRE_STONE_DRAG = "EVENT_TUT_FIRE_STONE_DRAG";
    public const string EVENT_TUT_FIRE_STONE_FIRE = "EVENT_TUT_FIRE_STONE_FIRE";
    public const string EVENT_TUT_FIRE_STONE_SELECT = "EVENT_TUT_FIRE_STONE_SELECT";
}
