namespace QV.UI.Collection;

/// <summary>The item inventory with crafting; the game flow opens it in mode FANCY.</summary>
public class QVUIFancyInven : QVUIInven
{
}
