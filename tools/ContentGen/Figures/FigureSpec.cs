namespace QV.ContentGen.Figures;

/// <summary>
/// What to build: a body kind ("humanoid" with a class or a monster kind, or another body), its
/// element and grade, the skill animations its abilities ask for, and its skins.
/// </summary>
public sealed record FigureSpec
{
    public required string Name { get; init; }
    /// <summary>humanoid, slime, bat, mushroom, wisp, golem, dragon, chest, present, dummy.</summary>
    public string Body { get; init; } = "humanoid";
    /// <summary>KNIGHT .. THIEF, or a monster class.</summary>
    public string Class { get; init; } = "KNIGHT";
    /// <summary>For humanoid monsters: goblin, skeleton, orc, imp, darkknight, king, giant; "hero" for the player's side.</summary>
    public string Kind { get; init; } = "hero";
    public string Element { get; init; } = "NORMAL";
    public int Grade { get; init; }
    /// <summary>Size of the figure relative to a hero.</summary>
    public float Size { get; init; } = 1f;
    /// <summary>Animation numbers used by the unit's normal attack: their SKILL_n raise "attack".</summary>
    public IReadOnlyList<int> AttackAnimations { get; init; } = [0, 1];
    /// <summary>Animation numbers used only by skills: their SKILL_n raise "skill".</summary>
    public IReadOnlyList<int> SkillAnimations { get; init; } = [2, 3];
    public IReadOnlyList<string> Skins { get; init; } = [];
    /// <summary>Seed of the small choices (hair, skin tone).</summary>
    public uint Seed { get; init; }
    /// <summary>Ranged: "bow", "cast", "throw" attacks; melee: "swing", "thrust", "smash".</summary>
    public string Attack => Kind != "hero" ? MonsterAttack : Class switch
    {
        "ARCHER" => "bow",
        "MAGE" or "PRIEST" => "cast",
        "ALCHEMIST" => "throw",
        "THIEF" => "thrust",
        _ => "swing",
    };

    private string MonsterAttack => Kind switch
    {
        "imp" => "cast",
        "goblinarcher" => "bow",
        "orc" or "giant" or "king" => "smash",
        _ => "swing",
    };
}
