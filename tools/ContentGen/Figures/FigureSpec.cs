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
    /// <summary>The clothes and headgear a monster borrows from a hero class (a witch dresses as a mage), or null.</summary>
    public string? Outfit { get; init; }
    /// <summary>sword, dagger, knife, club, axe, hammer, spear, orbStaff, sunStaff, darkStaff, trident, bow, flask, rock, claws, none.</summary>
    public string? Weapon { get; init; }
    /// <summary>Hair of a bare head: short, long, ponytail, bun, none.</summary>
    public string Hair { get; init; } = "short";
    public bool Lashes { get; init; }
    /// <summary>Which of its class's four headgears a hero wears (0 to 3).</summary>
    public int Headwear { get; init; }
    public bool Elf { get; init; }
    public bool Beard { get; init; }
    public bool Crown { get; init; }
    public bool Bulky { get; init; }
    /// <summary>Colour overrides: clothes, skin (for creatures their body).</summary>
    public Raster.Rgba? Primary { get; init; }
    public Raster.Rgba? SkinTone { get; init; }

    /// <summary>The outfit the gear follows: the borrowed class, the hero's class, or the monster kind itself.</summary>
    public string Dress => Outfit ?? (Kind == "hero" ? Class : Kind);

    /// <summary>People wear the headgear of their outfit; other kinds show their own heads.</summary>
    public bool Person => Kind is "hero" or "human";

    public string WeaponKind => Weapon ?? Dress switch
    {
        "ARCHER" => "bow",
        "MAGE" => "orbStaff",
        "PRIEST" => "sunStaff",
        "ALCHEMIST" => "flask",
        "THIEF" => "dagger",
        "KNIGHT" => "sword",
        "goblin" => "club",
        "goblinarcher" => "bow",
        "orc" => "axe",
        "imp" => "trident",
        "giant" or "king" => "hammer",
        "skeleton" => "rustySword",
        "golem" or "yeti" or "treant" or "homunculus" => "none",
        "lizard" => "spear",
        _ => "sword",
    };

    /// <summary>How it attacks: "bow", "cast", "throw", "thrust" (also fists), "smash" or "swing".</summary>
    public string Attack => WeaponKind switch
    {
        "bow" => "bow",
        "orbStaff" or "sunStaff" or "darkStaff" or "trident" => "cast",
        "flask" or "knife" or "rock" => "throw",
        "dagger" or "spear" or "none" => Bulky ? "smash" : "thrust",
        "hammer" or "axe" or "club" when Bulky || Kind is "giant" or "king" or "orc" => "smash",
        _ => "swing",
    };
}
