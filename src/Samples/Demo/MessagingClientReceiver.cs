using Engine;

namespace QV.Samples;

/// <summary>Listens for the hub's plain messages from its first frame.</summary>
public class MessagingClientReceiver : Component
{
    public int Heard { get; private set; }

    protected override void Start() => MessagingManager.Instance?.Subscribe(ThePlayerIsTryingToLeave);

    protected override void OnDestroy() => MessagingManager.Instance?.UnSubscribe(ThePlayerIsTryingToLeave);

    public void ThePlayerIsTryingToLeave() => Heard++;
}
