namespace QV.Battle;

// The unit the dummy stands for; a buff talent meant for the dummy goes to it.
public partial class QVUnitDummy
{
    public QVUnit? hostUnit;

    public QVUnit? GetHostUnit() => hostUnit;
}
