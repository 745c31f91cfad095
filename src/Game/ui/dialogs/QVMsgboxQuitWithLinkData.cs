using Engine;

namespace QV.UI.Dialogs;

public class QVMsgboxQuitWithLinkData : QVMsgboxData
{
    public int titleTextId;
    public string message = "";
    /// <summary>The downloaded promotion picture; none leaves the picture empty.</summary>
    public Texture? picture;
    /// <summary>What a tap on the picture opens; only a secure web link is ever opened.</summary>
    public string? link;
}
