/*
 * Tests small parts of the engine that need little setting up: vector helpers, named input axes
 * and buttons, loading scenes by index, and searching objects by type or tag. The vector tests
 * call the extension methods directly. The others build a HeadlessHost; in the input tests, key
 * and pointer events are fed in first and take effect in the next RunFrame, after which the state
 * is read.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class SmallHelpersTests
{
    [Fact]
    public void A_zero_or_broken_vector_normalises_to_zero_and_others_to_unit_length()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.NormalizedOrZero());
        Assert.Equal(Vector2.Zero, Vector2.Zero.NormalizedOrZero());
        // A NaN component makes the length NaN too; the result must be zero, so that NaN does not
        // spread into later sums.
        Assert.Equal(Vector3.Zero, new Vector3(float.NaN, 0, 0).NormalizedOrZero());
        Assert.Equal(1f, new Vector3(3, 4, 0).NormalizedOrZero().Length(), 5);
        // A short vector is not a zero one: a length of 0.001 still gives a full unit vector.
        Assert.Equal(new Vector2(0, 1), new Vector2(0, 1e-3f).NormalizedOrZero());
    }

    /// <summary>
    /// The vector (3, 4) has length 5. A limit of 10 leaves it alone, 2 shortens it to 2, and a
    /// negative limit counts as 0. The zero vector stays zero and is not divided by its length.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 10f, 5f)]
    [InlineData(3f, 4f, 2f, 2f)]
    [InlineData(3f, 4f, -1f, 0f)]
    [InlineData(0f, 0f, 2f, 0f)]
    public void Clamping_a_length_only_ever_shortens(float x, float y, float max, float expected)
        => Assert.Equal(expected, new Vector3(x, y, 0).ClampLength(max).Length(), 4);

    /// <summary>
    /// W with Right gives 1 on both axes, so diagonals are not scaled to unit length. Down and S
    /// mean the same direction, and together they still give -1 and not -2.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], 0f, 0f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Left, Key.Right }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.Right }, 1f, 1f)]
    [InlineData(new[] { Key.Down, Key.S }, 0f, -1f)]
    public void Raw_axes_read_minus_one_zero_or_one_and_opposite_keys_cancel(Key[] held, float horizontal, float vertical)
    {
        using var host = new HeadlessHost();
        foreach (var k in held) host.Input.KeyDown(k);
        host.RunFrame();
        Assert.Equal(horizontal, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(vertical, host.Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void Fire1_goes_down_with_the_pointer_or_left_control_for_one_frame_and_unknown_names_are_errors()
    {
        using var host = new HeadlessHost();
        host.Input.PointerDown(new Vector2(10, 10));
        host.RunFrame();
        Assert.True(host.Input.GetButtonDown("Fire1"));
        // No new event arrives here: the press counts as "down" for one frame, while the button
        // stays held.
        host.RunFrame();
        Assert.False(host.Input.GetButtonDown("Fire1"));
        Assert.True(host.Input.GetButton("Fire1"));
        // The pointer is let go first, so that the control key's press below is a new one for
        // Fire1.
        host.Input.PointerUp(new Vector2(10, 10));
        host.RunFrame();
        host.Input.KeyDown(Key.LeftControl);
        host.RunFrame();
        Assert.True(host.Input.GetButtonDown("Fire1"));
        Assert.Throws<ArgumentException>(() => host.Input.GetAxisRaw("Mouse X"));
        Assert.Throws<ArgumentException>(() => host.Input.GetButtonDown("Fire9"));
    }

    [Fact]
    public void Scenes_load_by_index_in_order_of_first_registration()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("A", _ => new SceneObject("a"));
        host.Scenes.Register("B", _ => new SceneObject("b"));
        // Registering "A" again replaces its builder but keeps its place at index 0, as the load
        // of index 0 shows below.
        host.Scenes.Register("A", _ => new SceneObject("a again"));
        Assert.Equal(["A", "B"], host.Scenes.RegisteredNames);
        Assert.Equal(1, host.Scenes.IndexOf("B"));
        Assert.Equal(-1, host.Scenes.IndexOf("C"));

        host.Scenes.Load(1);
        Assert.Equal("B", host.Scenes.Active.Name);
        host.Scenes.Load(0);
        Assert.NotNull(SceneObject.Find("a again"));
        // Two names are registered, so 0 and 1 are the valid indexes.
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Scenes.Load(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Scenes.Load(-1));
    }

    [Fact]
    public void Finding_by_type_and_tag_walks_every_scene_and_skips_inactive_objects()
    {
        using var host = new HeadlessHost();
        var kept = new SceneObject("kept") { Tag = "Agent" };
        kept.AddComponent<Probe>();
        host.Scenes.DontDestroyOnLoad(kept);
        var child = new SceneObject("child") { Tag = "Agent" };
        // Puts the child below a root object, so the search has to go down the tree and not just
        // over the roots.
        child.Transform.SetParent(new SceneObject("parent").Transform);
        child.AddComponent<Probe>();
        var off = new SceneObject("off") { Tag = "Agent" };
        off.AddComponent<Probe>();
        off.SetActive(false);

        Assert.Same(kept.GetComponent<Probe>(), host.Scenes.FindObjectOfType<Probe>());
        // Counts the kept object and the child; the inactive one is left out.
        Assert.Equal(2, host.Scenes.FindObjectsOfType<Probe>().Count);
        Assert.Equal([kept, child], host.Scenes.FindObjectsWithTag("Agent"));
    }

    /// <summary>
    /// Has no behaviour, because the searches look at its type alone.
    /// </summary>
    private sealed class Probe : Component;
}
