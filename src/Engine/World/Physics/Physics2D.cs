/*
 * Colliders and bodies register here, and OnFixedStep runs them through one fixed sequence. It
 * integrates the bodies, has Gather snapshot the enabled colliders into parallel arrays, tests the
 * pairs, and pushes solids apart in ResolveSolids. Comparing this step's contacts with the last
 * step's then yields the enter, stay and exit events that Dispatch sends to components. The
 * queries bypass the snapshot and read live shapes, so they also work between steps.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// The host's 2D physics: moves bodies and finds contacts at each fixed step of game time (a step
/// of 0 means no step), and answers point, ray and circle queries at any time from where colliders
/// are now. A collider that moved further than half its smallest size in one step is tested along
/// the way, so a fast projectile cannot pass a unit between two steps. Callbacks are delivered
/// after the step, once per overlap start, per step while it lasts, and once when it ends;
/// colliders disabled or destroyed by a callback get nothing further.
/// </summary>
public sealed class Physics2D : HostSystem
{
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    /// <summary>
    /// A flat 32 by 32 table indexed a * 32 + b and kept symmetric: layers 8 and 10 use entries 266
    /// and 328.
    /// </summary>
    private readonly bool[] ignore = new bool[32 * 32];
    /// <summary>
    /// Last step's contacts and the ones being found now, under the same pair keys; the two swap
    /// each step so both dictionaries are reused.
    /// </summary>
    private Dictionary<long, Contact> contacts = new(), next = new();
    private readonly List<ContactEvent> events = new();
    /// <summary>
    /// Exits of contacts cut by Remove, held here until the next step puts them in its events.
    /// </summary>
    private readonly List<ContactEvent> brokenContacts = new();
    private readonly List<long> scratchKeys = new();
    private readonly List<Component> receivers = new();
    private readonly List<Rigidbody2D> bodyScratch = new();
    /// <summary>
    /// These five arrays share one index per collider, and only entries below the count returned by
    /// Gather belong to the current step.
    /// </summary>
    private Collider2D[] active = Array.Empty<Collider2D>();
    private Shape2D[] shapes = Array.Empty<Shape2D>();
    private Vector2[] previous = Array.Empty<Vector2>();
    private Rigidbody2D?[] owners = Array.Empty<Rigidbody2D?>();
    private Rect[] swept = Array.Empty<Rect>();
    private bool dispatching;

    public static Physics2D Of(EngineHost host) => host.GetSystem<Physics2D>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public long StepCount { get; private set; }
    public IReadOnlyList<Collider2D> Colliders => colliders;

    public void IgnoreLayerCollision(int a, int b, bool ignored = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        ignore[a * 32 + b] = ignore[b * 32 + a] = ignored;
    }

    public bool GetIgnoreLayerCollision(int a, int b) => ignore[a * 32 + b];

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are numbered 0 to 31.");
    }

    internal void Add(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        colliders.Remove(c);
        scratchKeys.Clear();
        foreach (var (key, contact) in contacts)
            if (contact.A == c || contact.B == c) scratchKeys.Add(key);
        // Keys were collected first so that contacts isn't changed while it is enumerated.
        foreach (var key in scratchKeys)
        {
            var contact = contacts[key];
            contacts.Remove(key);
            // With the contact gone from the dictionary, the next step can't find this ending by
            // comparison, so the exit is queued here.
            brokenContacts.Add(new ContactEvent(ContactKind.Exit, contact));
        }
    }

    internal void Add(Rigidbody2D b)
    {
        if (!bodies.Contains(b)) bodies.Add(b);
    }

    internal void Remove(Rigidbody2D b) => bodies.Remove(b);

    protected override void OnFixedStep(float step)
    {
        if (step <= 0) return;
        StepCount++;
        bodyScratch.Clear();
        // The copy lets bodies come and go during the step, and the rest check at the end walks
        // the same set.
        bodyScratch.AddRange(bodies);
        foreach (var b in bodyScratch)
            if (b.IsActiveAndEnabled) b.Integrate(step, Gravity);

        var n = Gather();
        next.Clear();
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 1; j < n; j++)
            {
                var ba = owners[i];
                var bb = owners[j];
                // At least one side needs an enabled body, and two parts of the same body never
                // make a contact.
                if (ba == null && bb == null) continue;
                if (ba != null && ba == bb) continue;
                Collider2D a = active[i], b = active[j];
                if (ignore[a.Layer * 32 + b.Layer]) continue;
                // Cheap rectangle test before the costly shape test; Touches also accepts
                // rectangles that only share an edge, such as XMax 2 against X 2.
                if (!swept[i].Overlaps(swept[j]) && !Touches(swept[i], swept[j])) continue;
                if (!SweptOverlap(i, j, out var normal)) continue;
                // One trigger makes the whole pair a trigger. The normal follows the A, B order
                // stored here, not the order of ids in the key.
                next[Key(a, b)] = new Contact(a, b, a.IsTrigger || b.IsTrigger, normal);
            }
        }
        ResolveSolids();

        events.Clear();
        // Queued exits go first, so a collider disabled and enabled again while overlapping gives
        // its exit before the new enter.
        events.AddRange(brokenContacts);
        brokenContacts.Clear();
        // A pair already in contacts is a stay, otherwise an enter; this and the exit search below
        // must run before the swap.
        foreach (var (key, c) in next)
            events.Add(new ContactEvent(contacts.ContainsKey(key) ? ContactKind.Stay : ContactKind.Enter, c));
        foreach (var (key, c) in contacts)
            if (!next.ContainsKey(key)) events.Add(new ContactEvent(ContactKind.Exit, c));
        (contacts, next) = (next, contacts);

        // Taken after the solids are pushed apart, so the next sweep starts from where each
        // collider really ended up.
        for (var i = 0; i < n; i++) active[i].PreviousCenter = active[i].WorldCenter;
        foreach (var b in bodyScratch)
            if (b.IsActiveAndEnabled) b.CheckRest(step);
        // Runs last because callbacks may disable colliders, and Remove must then find the
        // swapped, current contacts.
        Dispatch();
    }

    private static bool Touches(Rect a, Rect b) => a.XMax >= b.X && a.X <= b.XMax && a.YMax >= b.Y && a.Y <= b.YMax;

    /// <summary>
    /// Puts the smaller id in the high half, so ids 3 and 7 give the same key in either order.
    /// </summary>
    private static long Key(Collider2D a, Collider2D b)
        => a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private int Gather()
    {
        var n = colliders.Count;
        if (active.Length < n)
        {
            // At least doubling keeps reallocation rare; nothing is copied over since every slot
            // in use is refilled each step.
            var size = Math.Max(n, active.Length * 2);
            active = new Collider2D[size];
            shapes = new Shape2D[size];
            previous = new Vector2[size];
            owners = new Rigidbody2D?[size];
            swept = new Rect[size];
        }
        var count = 0;
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            var shape = c.WorldShape;
            // A newly enabled collider starts with no movement, otherwise it would be swept from
            // wherever it was before it was disabled.
            if (c.Fresh)
            {
                c.PreviousCenter = shape.Center;
                c.Fresh = false;
            }
            active[count] = c;
            shapes[count] = shape;
            previous[count] = c.PreviousCenter;
            var body = c.AttachedRigidbody;
            // A disabled body counts as none, which makes its colliders static for this step.
            owners[count] = body != null && body.IsActiveAndEnabled ? body : null;
            var now = shape.Bounds;
            // Covers both ends of the move, using the current shape placed at the old centre.
            var before = shape.At(c.PreviousCenter).Bounds;
            swept[count] = Rect.FromMinMax(Vector2.Min(now.Min, before.Min), Vector2.Max(now.Max, before.Max));
            count++;
        }
        return count;
    }

    private bool SweptOverlap(int i, int j, out Vector2 normal)
    {
        var sa = shapes[i];
        var sb = shapes[j];
        if (Shape2D.Overlap(sa, sb, out normal, out _)) return true;
        var da = sa.Center - previous[i];
        var db = sb.Center - previous[j];
        // Only relative movement matters: two colliders travelling side by side need no samples.
        var rel = (da - db).Length();
        // Samples lie at most half the smaller extent apart until the cap of 512 is reached.
        // Extents of 0.4 and 1 give a spacing of 0.2, so a relative move of 1.1 takes 6 samples.
        // The 0.005 floor keeps the division below finite for flat shapes.
        var spacing = MathF.Max(MathF.Min(sa.MinExtent, sb.MinExtent), 0.005f) * 0.5f;
        if (rel <= spacing) return false;
        var samples = Math.Min((int)MathF.Ceiling(rel / spacing), 512);
        for (var k = 0; k < samples; k++)
        {
            // Runs from 0 up to just below 1, as the end position was tested first.
            var s = k / (float)samples;
            if (Shape2D.Overlap(sa.At(previous[i] + da * s), sb.At(previous[j] + db * s), out normal, out _)) return true;
        }
        return false;
    }

    // Pushes dynamic bodies out of solid contacts and stops them moving further in.
    private void ResolveSolids()
    {
        foreach (var c in next.Values)
        {
            if (c.Trigger) continue;
            var ba = c.A.AttachedRigidbody;
            var bb = c.B.AttachedRigidbody;
            var dynA = ba is { BodyType: BodyType.Dynamic, IsActiveAndEnabled: true };
            var dynB = bb is { BodyType: BodyType.Dynamic, IsActiveAndEnabled: true };
            if (!dynA && !dynB) continue;
            // Measured again from live shapes because earlier pushes may have moved either side. A
            // contact found only along the sweep has no overlap now and isn't pushed.
            if (!Shape2D.Overlap(c.A.WorldShape, c.B.WorldShape, out var normal, out var depth) || depth <= 0) continue;
            // For a depth of 0.2, two dynamic bodies move 0.1 each, while a lone dynamic one moves
            // the full 0.2.
            var share = dynA && dynB ? 0.5f : 1f;
            if (dynA)
            {
                // The normal points from A towards B, so A backs off against it and B moves along
                // it.
                ba!.Position -= normal * depth * share;
                ba.RemoveVelocityAlong(normal);
            }
            if (dynB)
            {
                bb!.Position += normal * depth * share;
                bb.RemoveVelocityAlong(-normal);
            }
        }
    }

    private void Dispatch()
    {
        if (dispatching) return;
        dispatching = true;
        try
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var c = e.Contact;
                // Enter and stay need both sides enabled; an exit still reaches whichever side
                // remains.
                if (e.Kind != ContactKind.Exit && !(c.A.IsActiveAndEnabled && c.B.IsActiveAndEnabled)) continue;
                // A side disabled by its own callback still leaves the other side its event.
                if (c.A.IsActiveAndEnabled) Deliver(e.Kind, c, c.A, c.B, c.Normal);
                // Flipped so that each receiver sees the normal pointing away from itself.
                if (c.B.IsActiveAndEnabled) Deliver(e.Kind, c, c.B, c.A, -c.Normal);
            }
        }
        finally
        {
            // If a callback throws, the remaining events are dropped and the flag is reset, so
            // later steps can still deliver.
            events.Clear();
            dispatching = false;
        }
    }

    private void Deliver(ContactKind kind, Contact contact, Collider2D self, Collider2D other, Vector2 normal)
    {
        var obj = self.SceneObject;
        Send(kind, contact.Trigger, obj, self, other, normal);
        var body = self.AttachedRigidbody;
        // The body's object is told second, and only when it differs from the collider's own, so
        // no component hears the event twice.
        if (body != null && body.SceneObject != obj && self.IsActiveAndEnabled) Send(kind, contact.Trigger, body.SceneObject, self, other, normal);
    }

    private void Send(ContactKind kind, bool trigger, SceneObject obj, Collider2D self, Collider2D other, Vector2 normal)
    {
        // A copy, since callbacks may add or remove components during the loop.
        receivers.Clear();
        receivers.AddRange(obj.Components);
        Collision2D? collision = null;
        for (var k = 0; k < receivers.Count; k++)
        {
            var r = receivers[k];
            if (!r.IsActiveAndEnabled) continue;
            // Once a receiver disables this collider, the remaining ones miss the enter or stay,
            // but an exit is still passed on.
            if (kind != ContactKind.Exit && !self.IsActiveAndEnabled) return;
            if (trigger)
            {
                switch (kind)
                {
                    case ContactKind.Enter when r is ITriggerEnter2D t: t.OnTriggerEnter2D(other); break;
                    case ContactKind.Stay when r is ITriggerStay2D t: t.OnTriggerStay2D(other); break;
                    case ContactKind.Exit when r is ITriggerExit2D t: t.OnTriggerExit2D(other); break;
                }
            }
            else
            {
                switch (kind)
                {
                    // Created for the first interested receiver and then shared by the others on
                    // this object.
                    case ContactKind.Enter when r is ICollisionEnter2D t: t.OnCollisionEnter2D(collision ??= new Collision2D(other, self, normal)); break;
                    case ContactKind.Stay when r is ICollisionStay2D t: t.OnCollisionStay2D(collision ??= new Collision2D(other, self, normal)); break;
                    case ContactKind.Exit when r is ICollisionExit2D t: t.OnCollisionExit2D(collision ??= new Collision2D(other, self, normal)); break;
                }
            }
        }
    }

    /// <summary>The first enabled collider under the point on the layers of the mask, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.All)
    {
        // Walks in registration order, so among overlapping colliders the earliest registered
        // wins, whatever its distance or depth.
        foreach (var c in colliders)
            if (c.IsActiveAndEnabled && LayerMask.Contains(layerMask, c.Layer) && c.OverlapPoint(point)) return c;
        return null;
    }

    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMask.All)
    {
        var probe = Shape2D.Circle(center, radius);
        var found = new List<Collider2D>();
        foreach (var c in colliders)
            if (c.IsActiveAndEnabled && LayerMask.Contains(layerMask, c.Layer) && Shape2D.Overlap(probe, c.WorldShape, out _, out _)) found.Add(c);
        return found;
    }

    /// <summary>
    /// The nearest collider on the mask's layers along the ray; a zero direction or distance asks
    /// only what lies under the origin.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        // Directions shorter than about 1e-6 count as zero because they can't be normalized
        // reliably; such a hit has distance 0 and a zero normal.
        if (direction.LengthSquared() < 1e-12f || distance <= 0)
        {
            var c = OverlapPoint(origin, layerMask);
            return c == null ? default : new RaycastHit2D(c, origin, Vector2.Zero, 0f);
        }
        var dir = Vector2.Normalize(direction);
        // Gives the shape test a finite length to work with.
        var max = float.IsPositiveInfinity(distance) ? 1e6f : distance;
        RaycastHit2D best = default;
        var bestDistance = float.MaxValue;
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled || !LayerMask.Contains(layerMask, c.Layer)) continue;
            // On equal distances the earlier registered collider stays the result.
            if (!c.WorldShape.Ray(origin, dir, max, out var t, out var normal) || t >= bestDistance) continue;
            bestDistance = t;
            best = new RaycastHit2D(c, origin + dir * t, normal, t);
        }
        return best;
    }

    private enum ContactKind { Enter, Stay, Exit }

    private readonly record struct Contact(Collider2D A, Collider2D B, bool Trigger, Vector2 Normal);

    private readonly record struct ContactEvent(ContactKind Kind, Contact Contact);
}
