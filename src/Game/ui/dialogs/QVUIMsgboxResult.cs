namespace QV.UI.Dialogs;

/// <summary>The stage result box. Its record is the reward maker's; the box itself comes later.</summary>
public class QVUIMsgboxResult : QVUIMsgboxBase
{
    public enum ResultKind { WIN = 0, LOST = 1, WIN_SWEEP = 2, WIN_BLUE = 3, WIN_RED = 4, WIN_BOSS = 5 }
}
