/*
 * Treats each body as a point moving past a zone enlarged by half of both sizes. Sweep compares
 * each pair's present offset with the one in the zone's LastSeen, collects entries and exits with
 * their fraction of the move, then sorts and reports them. Handlers thus run only after all pairs
 * are measured.
 */
namespace Plumtail.Engine.Physics;

/// <summary>Follows every body's straight path past every zone since the last frame, and reports the contacts in order.</summary>
internal sealed class TriggerSweeper
{
    private readonly List<(float Time, int Serial, TriggerZone Zone, TriggerBody Body, bool IsEntry)> contacts = [];

    public List<TriggerBody> Bodies { get; } = [];

    public List<TriggerZone> Zones { get; } = [];

    public void Remove(TriggerBody body)
    {
        Bodies.Remove(body);
        // Forgotten offsets make a returning body start afresh, instead of seeming to have swept
        // across from its old place.
        Zones.ForEach(zone => zone.LastSeen.Remove(body));
    }

    public void Sweep()
    {
        contacts.Clear();
        foreach (var body in Bodies)
        {
            foreach (var zone in Zones)
            {
                Sweep(body, zone);
            }
        }

        // The serial settles equal times, since List.Sort may reorder them; an entry then stays
        // ahead of its own exit.
        contacts.Sort(static (a, b) => (a.Time, a.Serial).CompareTo((b.Time, b.Serial)));
        foreach (var (_, _, zone, body, isEntry) in contacts)
        {
            // Asked for each contact, because a handler called earlier in this loop may have
            // stopped the zone or the body.
            if (zone.IsRunning && body.IsRunning)
            {
                zone.Report(body, isEntry);
            }
        }
    }

    /// <summary>The fractions of a move along one axis between which it is within reach of zero.</summary>
    private static (float In, float Out) Window(float from, float to, float reach)
    {
        if (from == to)
        {
            // Without movement on this axis it is within reach for the whole move or not at all;
            // the reversed window makes enter exceed exit later.
            return MathF.Abs(from) <= reach ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        }

        // From -10 to 10 with a reach of 2 gives 0.4 and 0.6. Moving the other way swaps the two,
        // hence the Min and Max.
        var (a, b) = ((-reach - from) / (to - from), (reach - from) / (to - from));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private void Sweep(TriggerBody body, TriggerZone zone)
    {
        var (bodyRect, zoneRect) = (body.Node.WorldRect, zone.Node.WorldRect);
        var (to, reach) = (bodyRect.Center - zoneRect.Center, (bodyRect.Size + zoneRect.Size) / 2);
        // A pair seen for the first time counts as still and outside, so a body that begins inside
        // enters at time 0.
        var (from, wasInside) = zone.LastSeen.GetValueOrDefault(body, (to, false));
        var isInside = Vector2.LessThanOrEqualAll(Vector2.Abs(to), reach);
        zone.LastSeen[body] = (to, isInside);

        var (x, y) = (Window(from.X, to.X, reach.X), Window(from.Y, to.Y, reach.Y));
        // Contact needs both axes at once: it begins with the later start and ends with the
        // earlier end, cut to this move.
        var (enter, exit) = (MathF.Max(0, MathF.Max(x.In, y.In)), MathF.Min(1, MathF.Min(x.Out, y.Out)));
        var enters = !wasInside && (isInside || enter <= exit);
        if (enters)
        {
            contacts.Add((enter, contacts.Count, zone, body, true));
        }

        // A body that passes right through gets both contacts in one sweep.
        if ((wasInside || enters) && !isInside)
        {
            contacts.Add((exit, contacts.Count, zone, body, false));
        }
    }
}
