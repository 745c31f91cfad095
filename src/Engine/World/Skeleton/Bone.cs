/*
 * Holds the pose that timelines change and the matrix that drawing reads. Posing writes the
 * position, rotation and scales; Skeleton.UpdateWorldTransform then multiplies Local by the
 * parent's World, so a changed pose shows only after that call.
 */
using System.Numerics;

namespace Engine;

/// <summary>A bone's live pose and its transform in skeleton space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>Bone space to skeleton space, valid after <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Matrix3x2 World { get; internal set; } = Matrix3x2.Identity;

    public Vector2 WorldPosition => World.Translation;

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>
    /// Scale acts first, then rotation, then translation, so X and Y are measured in the parent's
    /// space and are not stretched by this bone's own scale.
    /// </summary>
    internal Matrix3x2 Local => Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(X, Y);
}
