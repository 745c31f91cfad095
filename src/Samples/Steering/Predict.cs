using Engine;

namespace QV.Samples;

/// <summary>The look-ahead shared by pursuing and evading.</summary>
internal static class Predict
{
    /// <summary>Places the aim point where the other object's agent will be; false when there is nothing to aim at.</summary>
    public static bool Ahead(AgentBehaviour self, SceneObject? other, float maxPrediction, SceneObject? aimPoint)
    {
        if (other is not { IsAlive: true } || aimPoint == null) return false;
        var d = other.Transform.Position - self.Transform.Position;
        var distance = d.Length();
        var speed = self.Agent.Velocity.Length();
        var prediction = speed <= distance / maxPrediction ? maxPrediction : distance / speed;
        var velocity = other.GetComponent<Agent>()?.Velocity ?? default;
        aimPoint.Transform.Position = other.Transform.Position + velocity * prediction;
        return true;
    }
}
