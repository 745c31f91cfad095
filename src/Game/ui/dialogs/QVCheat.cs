using Engine;
using QV.App;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// The developer cheat behind the game flow's hidden button. Filling the profile with the chosen
/// units and values comes with the profile; for now it only asks the screens to redraw.
/// </summary>
public class QVCheat : Component
{
    public int[] unitTableIds = [-1, -1, -1, -1, -1];
    public int chapter = -1;
    public int stage = -1;
    public long gold = -1;
    public int gem = -1;
    public long exp = -1;

    public static QVCheat? Instance => TzSingleton.Peek<QVCheat>();

    protected override void Awake() => TzSingleton.Set(this);

    public void Cheat()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVMessenger.Broadcast(QVEvents.EVENT_RESTART_INVEN_DROP);
    }
}
