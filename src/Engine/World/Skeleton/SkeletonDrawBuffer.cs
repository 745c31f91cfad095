namespace Engine;

/// <summary>Scratch vertices reused across attachments, so drawing a skeleton does not allocate per frame.</summary>
public sealed class SkeletonDrawBuffer
{
    private DrawVertex[] vertices = new DrawVertex[256];

    public Span<DrawVertex> Get(int count)
    {
        if (vertices.Length < count) vertices = new DrawVertex[Math.Max(count, vertices.Length * 2)];
        return vertices.AsSpan(0, count);
    }
}
