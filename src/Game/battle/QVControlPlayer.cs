namespace QV.Battle;

/// <summary>
/// The player's side. Its units fight on their own; taps, battle mana and the in-battle talents
/// join this side with the player's controls.
/// </summary>
public partial class QVControlPlayer : QVControl
{
    protected override void Awake()
    {
        base.Awake();
        ownSideTargetPoint = new(-3f, 0f, 0f);
        opponentSideTargetPoint = new(3f, 0f, 0f);
    }

    public override bool IsGameEnd() => AllUnitsDown();
}
