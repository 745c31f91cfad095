namespace QV.Battle;

/// <summary>A substitute that takes hits for another unit or shows its changed form; the summoning skills fill it in.</summary>
public partial class QVUnitDummy : QVUnit
{
}
