using QV.UI.Common;

namespace QV.UI.Title;

/// <summary>The logo with blinking dots while the game signs in and reads its data.</summary>
public sealed class QVUILoginPanel : QVUIScreen
{
}
