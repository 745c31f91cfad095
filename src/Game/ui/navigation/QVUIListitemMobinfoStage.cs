using System.Globalization;
using Engine;

namespace QV.UI.Navigation;

/// <summary>A small stage-number label of the stage panels.</summary>
public sealed class QVUIListitemMobinfoStage : Component
{
    public UIText? text;

    public void Initialze(int number)
    {
        if (text != null) text.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
