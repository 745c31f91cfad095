using System.Globalization;
using Engine;
using QV.App;

namespace QV.UI.Battle;

/// <summary>
/// The battle screen over the stage: pause, level, clock, boss score, the coin rewards fly to,
/// the ready pieces (curtain, mana gauge, talents and potion, wave counter), the team strip and
/// the central message. The game flow works it through the verbs below; the player's controller
/// puts its talent buttons in <see cref="TalentButtons"/>.
/// </summary>
public sealed class QVUIBattleHud : Component
{
    /// <summary>The template path of one in-battle talent button.</summary>
    public const string TalentButtonTemplate = "Prefab/UI/TalentIngameItem";

    public UIButton? PauseButton { get; set; }
    public UIText? LevelText { get; set; }
    public UIText? ExpText { get; set; }
    public UIText? NextExpText { get; set; }
    public UIImage? ExpFill { get; set; }
    /// <summary>Where experience digits float.</summary>
    public SceneObject? ExpAnchor { get; set; }
    public UIText? TimerText { get; set; }
    public UIText? BossScoreText { get; set; }
    /// <summary>Where the flying rewards land.</summary>
    public SceneObject? FlyTarget { get; set; }
    /// <summary>Parent of the flying rewards.</summary>
    public SceneObject? FlyLayer { get; set; }
    /// <summary>The curtain, the mana gauge, the talents with the potion, and the wave counter; the second and third are the player's controls.</summary>
    public SceneObject[] ReadyPieces { get; set; } = [];
    public SceneObject? MessageRoot { get; set; }
    public SceneObject? StartBanner { get; set; }
    public UIText? MessageText { get; set; }
    /// <summary>Where the talent buttons line up.</summary>
    public SceneObject? TalentButtons { get; set; }
    /// <summary>Covers the talent bar while the player's side is switched off.</summary>
    public SceneObject? InputCover { get; set; }
    /// <summary>"Tap a unit first", shown when a single-target talent is pressed with nothing selected.</summary>
    public SceneObject? SelectUnitHint { get; set; }
    /// <summary>The first is the potion button.</summary>
    public UIButton[] ActionButtons { get; set; } = [];
    public UIImage[] ActionIcons { get; set; } = [];
    public UIImage? MpFill { get; set; }
    public UIText? CurrentMpText { get; set; }
    public UIText? MaxMpText { get; set; }
    public QVUIBattleTeam? Team { get; set; }

    public void ShowMp(int current, int max)
    {
        Set(CurrentMpText, current.ToString(CultureInfo.InvariantCulture));
        Set(MaxMpText, max.ToString(CultureInfo.InvariantCulture));
        if (MpFill is { IsDestroyed: false }) MpFill.FillAmount = max > 0 ? current / (float)max : 0f;
    }

    public void ShowTimer(string text)
    {
        Show(TimerText, true);
        Set(TimerText, text);
    }

    public void ShowBossScore(bool show)
    {
        Show(BossScoreText, show);
        if (show) Set(BossScoreText, "0");
    }

    public void ShowPause(bool show) => Show(PauseButton, show);

    public bool PauseShown => PauseButton is { IsDestroyed: false, SceneObject: { IsAlive: true, ActiveSelf: true } };

    /// <summary>The ready pieces but the curtain, and the screen itself.</summary>
    public void ShowReady(bool show)
    {
        if (ReadyPieces.Length > 0) Show(ReadyPieces[0], false);
        for (var i = 1; i < ReadyPieces.Length; i++) Show(ReadyPieces[i], show);
        SceneObject.SetActive(show);
    }

    public void HideReadyPieces()
    {
        foreach (var piece in ReadyPieces) Show(piece, false);
    }

    /// <summary>Hides the player's controls and makes every action button inactive.</summary>
    public void DisableControls()
    {
        if (ReadyPieces.Length > 1) Show(ReadyPieces[1], false);
        if (ReadyPieces.Length > 2) Show(ReadyPieces[2], false);
        foreach (var button in ActionButtons)
            if (button is { IsDestroyed: false }) button.Interactable = false;
    }

    /// <summary>The central message: the start banner for a start, the text for a win or a loss.</summary>
    public void ShowMessage(bool show, QVGameMessageKind kind)
    {
        if (MessageRoot is not { IsAlive: true } root) return;
        root.Transform.Rotation = 0f;
        root.SetActive(show);
        if (!show) return;
        if (kind is QVGameMessageKind.WIN or QVGameMessageKind.LOSE)
        {
            Show(MessageText, true);
            Show(StartBanner, false);
        }
        else if (kind == QVGameMessageKind.GAME_START)
        {
            Show(MessageText, false);
            Show(StartBanner, true);
        }
    }

    public void SetMessage(string text) => Set(MessageText, text);

    private static void Set(UIText? text, string value)
    {
        if (text is { IsDestroyed: false }) text.Text = value;
    }

    private static void Show(Component? c, bool show) => Show(c is { IsDestroyed: false } ? c.SceneObject : null, show);

    private static void Show(SceneObject? obj, bool show)
    {
        if (obj is { IsAlive: true }) obj.SetActive(show);
    }
}
