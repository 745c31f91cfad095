/*
 * Measures and places children one after another along a main axis, which the subclass picks
 * through Vertical, and handles the cross axis separately for each child. CalculateSize reports
 * the room the children want. Apply splits the room the rectangle really has, then hands each
 * child's position and size to Place. Neither leaves a result for the other: both refill the child
 * list and read child sizes from the pass. The scratch arrays belong to the instance and carry
 * nothing from one Apply to the next.
 */
namespace Engine;

/// <summary>Children in a row or a column with spacing; see the horizontal and vertical groups.</summary>
public abstract class UILinearLayoutGroup : UILayoutGroup
{
    private float spacing;
    /// <summary>
    /// Setting the value it already has returns early, so LayoutChanged runs only on a real change;
    /// the other setters here do the same.
    /// </summary>
    public float Spacing { get => spacing; set { if (spacing == value) return; spacing = value; LayoutChanged(); } }
    /// <summary>The group sets the children's widths (or heights) from their preferred sizes.</summary>
    private bool controlChildWidth;
    public bool ControlChildWidth { get => controlChildWidth; set { if (controlChildWidth == value) return; controlChildWidth = value; LayoutChanged(); } }
    private bool controlChildHeight;
    public bool ControlChildHeight { get => controlChildHeight; set { if (controlChildHeight == value) return; controlChildHeight = value; LayoutChanged(); } }
    /// <summary>Spare room is shared among the children along that axis.</summary>
    private bool childForceExpandWidth;
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set { if (childForceExpandWidth == value) return; childForceExpandWidth = value; LayoutChanged(); } }
    private bool childForceExpandHeight;
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set { if (childForceExpandHeight == value) return; childForceExpandHeight = value; LayoutChanged(); } }
    private bool reverseArrangement;
    public bool ReverseArrangement { get => reverseArrangement; set { if (reverseArrangement == value) return; reverseArrangement = value; LayoutChanged(); } }
    protected abstract bool Vertical { get; }

    // Room for the children's sizes, kept between frames: layout runs every frame.
    private float[] sizesScratch = [], weightsScratch = [], slotsScratch = [];

    /// <summary>
    /// Growth at least doubles the array and drops its old contents. The result can be longer than
    /// n and hold stale values, so callers write the first n entries before reading them and ignore
    /// the rest.
    /// </summary>
    private static float[] Scratch(ref float[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new float[Math.Max(n, buffer.Length * 2)];
        return buffer;
    }

    /// <summary>
    /// Sizes add up along the main axis, while the largest child decides across it. A row of 50x20
    /// and 100x30 with spacing 10 and padding 5 on each side prefers 50 + 100 + 10 + 10 = 170 by 30
    /// + 10 = 40.
    /// </summary>
    internal override LayoutSize CalculateSize(UILayout.Pass pass)
    {
        var axis = Vertical ? 1 : 0;
        var children = LayoutChildren();
        float minAlong = 0, prefAlong = 0, minCross = 0, prefCross = 0, flexAlong = 0, flexCross = 0;
        foreach (var c in children)
        {
            var s = pass.SizeOf(c);
            var (mn, pr, fl) = Size(c, s, axis, ControlsAlong);
            var (mc, pc, fc) = Size(c, s, 1 - axis, ControlsCross);
            minAlong += mn; prefAlong += pr; flexAlong += fl;
            minCross = MathF.Max(minCross, mc); prefCross = MathF.Max(prefCross, pc); flexCross = MathF.Max(flexCross, fc);
        }
        // With no children the count less one would be -1 and take away a spacing; the floor at
        // zero leaves just the padding.
        var gaps = Math.Max(0, children.Count - 1) * Spacing;
        var padAlong = Vertical ? PaddingTop + PaddingBottom : PaddingLeft + PaddingRight;
        var padCross = Vertical ? PaddingLeft + PaddingRight : PaddingTop + PaddingBottom;
        minAlong += gaps + padAlong; prefAlong += gaps + padAlong;
        minCross += padCross; prefCross += padCross;
        return Vertical
            ? new LayoutSize(new(minCross, minAlong), new(prefCross, prefAlong), new(flexCross, flexAlong))
            : new LayoutSize(new(minAlong, minCross), new(prefAlong, prefCross), new(flexAlong, flexCross));
    }

    private bool ControlsAlong => Vertical ? ControlChildHeight : ControlChildWidth;
    private bool ControlsCross => Vertical ? ControlChildWidth : ControlChildHeight;
    private bool ExpandAlong => Vertical ? ChildForceExpandHeight : ChildForceExpandWidth;
    private bool ExpandCross => Vertical ? ChildForceExpandWidth : ChildForceExpandHeight;

    private static (float Min, float Pref, float Flex) Size(RectTransform c, LayoutSize s, int axis, bool controlled)
    {
        // A child the group does not size reports its current size as both minimum and preferred,
        // so it has nothing to give when room is short.
        if (!controlled)
        {
            var own = axis == 0 ? c.Size.X : c.Size.Y;
            return (own, own, 0);
        }
        return axis == 0 ? (s.Min.X, s.Preferred.X, s.Flexible.X) : (s.Min.Y, s.Preferred.Y, s.Flexible.Y);
    }

    internal override void Apply(UILayout.Pass pass)
    {
        var axis = Vertical ? 1 : 0;
        var children = LayoutChildren();
        // Reversing in place does not build up, because LayoutChildren refills the list on each
        // call.
        if (ReverseArrangement) children.Reverse();
        if (children.Count == 0) return;
        var box = RectTransform.Size;
        var along = (Vertical ? box.Y - PaddingTop - PaddingBottom : box.X - PaddingLeft - PaddingRight);
        var cross = (Vertical ? box.X - PaddingLeft - PaddingRight : box.Y - PaddingTop - PaddingBottom);
        var (ax, adown) = TextAnchors.Fractions(ChildAlignment);
        var alignAlong = Vertical ? adown : ax;
        var alignCross = Vertical ? ax : adown;

        var n = children.Count;
        var sizes = Scratch(ref sizesScratch, n);
        var weights = Scratch(ref weightsScratch, n);
        float total = 0, weightSum = 0, minTotal = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var s = pass.SizeOf(children[i]);
            var (mn, pr, fl) = Size(children[i], s, axis, ControlsAlong);
            sizes[i] = pr;
            minTotal += mn;
            // A child's own flexible size wins; force expand gives weight 1 only to children
            // without one.
            weights[i] = fl > 0 ? fl : ExpandAlong ? 1 : 0;
            total += pr;
            weightSum += weights[i];
        }
        var gaps = (children.Count - 1) * Spacing;
        var spare = along - gaps - total;
        var slots = Scratch(ref slotsScratch, n);
        Array.Copy(sizes, slots, n);
        // With 300 along, spacing 10 and sizes 50 and 100, spare is 140; weights 1 and 3 make the
        // slots 85 and 205. Uncontrolled children keep their size and only their slots grow.
        if (spare > 0 && weightSum > 0)
        {
            for (var i = 0; i < n; i++) slots[i] += spare * weights[i] / weightSum;
            if (ControlsAlong) Array.Copy(slots, sizes, n);
            spare = 0;
        }
        else if (spare < 0 && ControlsAlong && total > minTotal)
        {
            // Too little room: children shrink toward their minimum sizes, evenly by how much they can give.
            var give = MathF.Min(-spare, total - minTotal);
            // Sizes 120 and 80 with minimums 40 and 60 in 150 of room must give 50, so they lose
            // 40 and 10. The check that total exceeds minTotal also keeps the divisor above zero.
            for (var i = 0; i < n; i++)
            {
                var (mn, _, _) = Size(children[i], pass.SizeOf(children[i]), axis, true);
                sizes[i] -= give * (sizes[i] - mn) / (total - minTotal);
                slots[i] = sizes[i];
            }
            spare = 0;
        }
        // Negative spare counts as zero, so overflowing children start at the leading padding and
        // run past the far edge.
        var pos = MathF.Max(spare, 0) * alignAlong + (Vertical ? PaddingTop : PaddingLeft);
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var s = pass.SizeOf(c);
            var (_, pc, _) = Size(c, s, 1 - axis, ControlsCross);
            var crossSize = ControlsCross ? (ExpandCross ? cross : MathF.Min(pc, MathF.Max(cross, 0))) : pc;
            // A child that prefers more than the cross room keeps its preferred size, and the
            // negative difference below shifts it by the alignment fraction.
            if (ControlsCross && !ExpandCross && pc > cross) crossSize = pc;
            var crossPos = (Vertical ? PaddingLeft : PaddingTop) + (cross - crossSize) * alignCross;
            var inSlot = (slots[i] - sizes[i]) * alignAlong;
            if (Vertical) Place(c, crossPos, pos + inSlot, crossSize, sizes[i]);
            else Place(c, pos + inSlot, crossPos, sizes[i], crossSize);
            // Advances by the slot, not the child's size, so room around an uncontrolled child is
            // kept.
            pos += slots[i] + Spacing;
        }
    }
}
