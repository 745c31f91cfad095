/*
 * Lists the values Enemy.Kind can take; Goblin, being zero, is the default.
 */
namespace QV.Samples;

public enum EnemyClass
{
    Goblin = 0,
    Ork = 1,
    NastyPeiceOfWork = 2,
}
