using System.Numerics;

namespace QV.Samples;

/// <summary>Where a jump takes off, where it lands, and the difference between the two.</summary>
public sealed class JumpPoint
{
    public Vector3 JumpLocation, LandingLocation, DeltaPosition;

    public JumpPoint() { }

    public JumpPoint(Vector3 jumpLocation, Vector3 landingLocation)
    {
        JumpLocation = jumpLocation;
        LandingLocation = landingLocation;
        DeltaPosition = landingLocation - jumpLocation;
    }
}
