using Engine;
using QV.Battle;

namespace QV.UI.Battle;

/// <summary>The unit presentation of the battle: an object in the world, hidden until a unit is presented.</summary>
public static class QVUIUnitSpellTemplate
{
    public const string Path = "UI/Battle/QVUIUnitSpell";

    public static SceneObject Build()
    {
        var spell = new SceneObject("UnitSpell");
        spell.AddComponent<QVUIUnitSpell>();
        spell.SetActive(false);
        return spell;
    }
}
