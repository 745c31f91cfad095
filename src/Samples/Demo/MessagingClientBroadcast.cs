using Engine;

namespace QV.Samples;

/// <summary>Broadcasts a plain message on the hub each time a collision begins on its object.</summary>
public class MessagingClientBroadcast : Component, ICollisionEnter2D
{
    public void OnCollisionEnter2D(Collision2D collision) => MessagingManager.Instance?.Broadcast();
}
