/*
 * Runs a turn-based fight drawn as an immediate-mode panel, where each button click is handled in
 * the same OnGui call that draws it. The foe's health picks the buttons: attack or run while it is
 * above 0, otherwise only the way back. Foe must be assigned before the first OnGui.
 */
using Engine;

namespace QV.Samples;

/// <summary>A random encounter: trade blows with the enemy, or run back where the walk came from.</summary>
public class BattleDemo : Component, IImmediateGui
{
    public Enemy? Foe;
    private string log = "A wild goblin blocks the road!";

    public void OnGui(ImmediateGui gui)
    {
        var player = DemoWorldState.Player;
        var foe = Foe!;
        const float w = 420, h = 210;
        var x = (int)gui.ScreenWidth / 2 - w / 2;
        gui.BeginGroup(new Rect(x, gui.ScreenHeight - h - 30, w, h));
        gui.Box(new Rect(0, 0, w, h), "Encounter");
        // Health can drop below 0 on the last blow, so the display stops at 0.
        gui.Label(new Rect(20, 36, w - 40, 60), $"{log}\n{player.EntityName} HP {player.Health}    {foe.EntityName} HP {System.Math.Max(foe.Health, 0)}");
        if (foe.Health > 0)
        {
            if (gui.Button(new Rect(30, 140, 170, 44), "Attack")) Exchange(player, foe);
            if (gui.Button(new Rect(220, 140, 170, 44), "Run")) SceneNavigator.GoBack();
        }
        else if (gui.Button(new Rect(125, 140, 170, 44), "Back to the road")) SceneNavigator.GoBack();
        gui.EndGroup();
    }

    /// <summary>
    /// The player strikes first, and a beaten foe does not hit back.
    /// </summary>
    private void Exchange(Unit player, Enemy foe)
    {
        player.Attack(foe);
        if (foe.Health <= 0)
        {
            log = $"The {foe.EntityName} runs away. Victory!";
            return;
        }
        foe.Attack(player);
        // The figures are worked out here, not returned by Attack: strength 6 against a reduction
        // of 1 reads 5.
        log = $"You hit for {player.Strength - foe.DamageReduction}; it hits back for {foe.Strength - player.DamageReduction}.";
    }
}
