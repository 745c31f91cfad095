namespace QV.UI.Collection;

/// <summary>The talent inventory and talent tree.</summary>
public class QVUITalentInven : QVUIInven
{
}
