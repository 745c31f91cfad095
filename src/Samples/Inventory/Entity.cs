using Engine;

namespace QV.Samples;

/// <summary>
/// A fighter of the role-playing demos with plain integer stats; health, strength, defence and
/// damage reduction take part in fights, the rest are set in the scene.
/// </summary>
public class Entity : Component
{
    public string EntityName = "";
    public int Age;
    public int Faction;
    public string Occupation = "";
    public string Description = "";
    public int Level;
    public int Health;
    public int Strength;
    public int Magic;
    public int Dexterity;
    public int Agility;
    public int Defense;
    public int Intelligence;
    public int Charisma;
    public int Luck;
    public int Gold;
    public int Experience;
    public int Speed;
    public int DamageReduction;
    public string Notes = "";
    public Transform? Anchor;

    public void Attack(Entity target) => target.Health = target.Health - Strength + target.DamageReduction;

    public void TakeDamage(int amount) => Health = Health - amount + DamageReduction;
}
