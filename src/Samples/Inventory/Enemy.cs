namespace QV.Samples;

/// <summary>A foe of the demos.</summary>
public class Enemy : Entity
{
    public EnemyClass Kind;
}
