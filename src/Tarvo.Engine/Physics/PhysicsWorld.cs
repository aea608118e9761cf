/*
 * Holds the enabled colliders, answers overlap queries on them, and turns touching pairs into
 * enter and exit calls. Add and BodiesChanged only mark colliders; AfterFixedUpdate then sorts the
 * marked ones by body and listeners, gathers the pairs that touch now and compares them with the
 * contacts still open. Remove acts at once and reports the exits itself. Queries read the full
 * list, so they see a new collider before the next step, while its contacts wait for that step.
 */
namespace Tarvo.Engine;

/// <summary>Keeps the enabled colliders, and at each fixed step tells listeners of contacts that began or ended.</summary>
internal sealed class PhysicsWorld : Service
{
    private readonly List<Collider> _colliders = [];

    // Few colliders are listened to and few are on bodies, so only these two short lists are paired at each step.
    private readonly List<Collider> _listened = [];
    private readonly List<Collider> _moving = [];
    /// <summary>
    /// Colliders whose body and listeners must be looked up again at the next step.
    /// </summary>
    private readonly HashSet<Collider> _unsorted = [];

    private readonly List<Contact> _reports = [];
    /// <summary>
    /// Contacts whose beginning has been reported and whose end has not.
    /// </summary>
    private readonly HashSet<Contact> _contacts = [];
    private readonly HashSet<Contact> _found = [];
    private int _step;

    public static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        _unsorted.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _unsorted.Remove(collider);
        Unlist(collider);
        // The flag is not cleared when a contact ends in a step, so it only says that contacts may
        // exist; it spares a collider that never touched anything the search.
        if (collider.InContact)
        {
            collider.InContact = false;
            // Listeners called in this loop may remove more colliders, so it runs over a copy and
            // the set decides whether a contact is still open. With A removed, (B, A) tells B,
            // while (A, B) is dropped without a call.
            foreach (var contact in _contacts.Where(contact => contact.Self == collider || contact.Other == collider).ToArray())
            {
                if (_contacts.Remove(contact) && contact.Other == collider)
                {
                    Report(contact, entered: false);
                }
            }
        }
    }

    /// <summary>
    /// A body is looked for among the parents, so a change there can alter each collider below.
    /// Those out of the world are skipped, as sorting would list them for contacts.
    /// </summary>
    public void BodiesChanged(SceneObject root)
    {
        foreach (var collider in root.GetAllInChildren<Collider>())
        {
            if (collider.IsInWorld)
            {
                _unsorted.Add(collider);
            }
        }
    }

    public int Overlap(Shape shape, Span<Collider> results, LayerMask? layers, Collider? except)
    {
        var bounds = shape.Bounds;
        int count = 0;
        // Stops at a full buffer, so a count equal to its length can mean that more colliders
        // match.
        for (int i = 0; i < _colliders.Count && count < results.Length; i++)
        {
            var collider = _colliders[i];
            // Without a mask the left side is null, which also differs from false, so the collider
            // passes.
            if (collider != except && layers?.Contains(collider.Object) != false)
            {
                var other = collider.Shape;
                if (Geometry.Meet(bounds, other.Bounds) && shape.DistanceTo(other) == 0)
                {
                    results[count++] = collider;
                }
            }
        }

        return count;
    }

    public override void AfterFixedUpdate()
    {
        SortNewcomers();
        _step++;
        _found.Clear();
        foreach (var collider in _listened)
        {
            // Two colliders without bodies are never paired. If A and B both listen and one has a
            // body, their touch can be found as (A, B) and as (B, A), one for each side's
            // listeners.
            foreach (var other in collider.HasBody ? _colliders : _moving)
            {
                if (Touch(collider, other))
                {
                    _found.Add(new Contact(collider, other));
                    collider.InContact = other.InContact = true;
                }
            }
        }

        // Exits come first, so that leaving one zone never undoes entering the next.
        ReportMissing(_contacts, _found, entered: false);
        ReportMissing(_found, _contacts, entered: true);
    }

    private void SortNewcomers()
    {
        foreach (var collider in _unsorted)
        {
            // A collider that was sorted before would otherwise stand in the lists twice.
            Unlist(collider);
            collider.HasBody = collider.Object.GetInParents<Body>() is { IsRunning: true };
            collider.Listeners = [.. collider.Object.Components.Where(each => each is ITriggerListener or ICollisionListener)];
            collider.HearsCollisions = collider.Listeners.Any(each => each is ICollisionListener);
            if (collider.HasBody)
            {
                _moving.Add(collider);
            }

            if (collider.Listeners.Length > 0)
            {
                _listened.Add(collider);
            }
        }

        _unsorted.Clear();
    }

    private void Unlist(Collider collider)
    {
        _moving.Remove(collider);
        _listened.Remove(collider);
    }

    /// <summary>
    /// Decides whether a is to hear of b. Two solid colliders count only if a has a collision
    /// listener. Comparing the objects also keeps a collider from meeting itself, and the bounds
    /// spare distant pairs the exact test.
    /// </summary>
    private bool Touch(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger || a.HearsCollisions) && a.Object != b.Object && a.Accepts(b) && b.Accepts(a)
        && Geometry.Meet(a.BoundsAt(_step), b.BoundsAt(_step)) && a.DistanceTo(b) == 0;

    /// <summary>Listeners may disable colliders as they go, so the contacts are changed one by one, from a copy.</summary>
    private void ReportMissing(HashSet<Contact> these, HashSet<Contact> missingFrom, bool entered)
    {
        _reports.Clear();
        foreach (var contact in these)
        {
            if (!missingFrom.Contains(contact))
            {
                _reports.Add(contact);
            }
        }

        foreach (var contact in _reports)
        {
            // Checked again just before each call: an exit that Remove has already reported is not
            // repeated, and an enter is dropped if an earlier listener took either collider out of
            // the world.
            if (entered ? contact.Self.IsInWorld && contact.Other.IsInWorld && _contacts.Add(contact) : _contacts.Remove(contact))
            {
                Report(contact, entered);
            }
        }
    }

    private static void Report(Contact contact, bool entered)
    {
        bool solid = !contact.Self.IsTrigger && !contact.Other.IsTrigger;
        foreach (var listener in contact.Self.Listeners)
        {
            if (listener is not { IsDestroyed: false, Object.IsDoomed: false })
            {
                continue;
            }

            try
            {
                if (solid && listener is ICollisionListener collision)
                {
                    if (entered)
                    {
                        collision.OnCollisionEnter(contact.Other);
                    }
                    else
                    {
                        collision.OnCollisionExit(contact.Other);
                    }
                }
                else if (!solid && listener is ITriggerListener trigger)
                {
                    if (entered)
                    {
                        trigger.OnTriggerEnter(contact.Other);
                    }
                    else
                    {
                        trigger.OnTriggerExit(contact.Other);
                    }
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A contact of {contact.Self}");
            }
        }
    }

    /// <summary>
    /// Equality by value lets a pair found now match the same pair from an earlier step. The order
    /// counts, as Self is the side that is told.
    /// </summary>
    private readonly record struct Contact(Collider Self, Collider Other);
}
