/*
 * Turns the solver's contacts and the overlaps of trigger colliders into handler calls on
 * components. During a step SumImpulses adds up impulses after each sub-step and notes brief
 * touches of fast bodies. CollectContacts then reads the active contacts into queued events, and
 * RaiseEvents delivers those before it senses and reports triggers. Two dictionaries keyed by
 * PairKey remember the pairs, and a shared step stamp tells pairs seen now from pairs that ended.
 * CollectContacts raises that stamp, so it has to run before RaiseEvents in each step. Contacts
 * and triggers are each queued in full before their handlers run, since handlers may change the
 * world.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

// Contact and trigger callbacks: pairs are found after each step and compared with the step before.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// One bit per callback, so a single int can hold both what a collider's components handle and
    /// what an event still owes. A new contact carries 1 | 2 = 3, a new trigger overlap 8 | 16 =
    /// 24.
    /// </summary>
    private const int BeginBit = 1,
        StayBit = 2,
        EndBit = 4,
        EnterBit = 8,
        InsideBit = 16,
        ExitBit = 32;

    /// <summary>
    /// Gives Forget one way to read the two colliders of either pair type; its struct constraint
    /// lets it do so without boxing.
    /// </summary>
    private interface IPair
    {
        Collider First { get; }
        Collider Second { get; }
    }

    /// <summary>
    /// What is remembered of a touching pair from step to step, enough to raise the end event once
    /// the solver no longer has the contact.
    /// </summary>
    private struct ContactPair : IPair
    {
        public readonly Collider First => A;
        public readonly Collider Second => B;
        public Collider A;
        public Collider B;
        /// <summary>
        /// The solver's two shape keys, in its own order, kept so that CollectContacts can still
        /// ask for the arbiter when the contact is no longer active.
        /// </summary>
        public ulong KeyA;
        public ulong KeyB;
        /// <summary>
        /// Value of _stamp when the pair was last seen active; an older value makes it a candidate
        /// for ending.
        /// </summary>
        public int Stamp;
        public Vector3 Normal; // points at B
    }

    /// <summary>
    /// Used in two ways: in _triggerPairs the stamp is the step of the last overlap, in
    /// _triggerEvents it holds the callback bits due.
    /// </summary>
    private struct TriggerPair : IPair
    {
        public readonly Collider First => A;
        public readonly Collider Second => B;
        public Collider A;
        public Collider B;
        public int Stamp;
    }

    /// <summary>
    /// One entry per pair of colliders, however many of their shapes touch.
    /// </summary>
    private readonly Dictionary<long, ContactPair> _contactPairs = new();
    private readonly Dictionary<long, TriggerPair> _triggerPairs = new();
    /// <summary>
    /// Keys are gathered here while a pair dictionary is walked and removed afterwards. Contacts
    /// and triggers share the list, so each use leaves it empty.
    /// </summary>
    private readonly List<long> _endedKeys = new();
    private readonly List<IDynamicTreeProxy> _triggerCandidates = new();
    private readonly List<IDynamicTreeProxy> _treeCandidates = new();

    // Bumped whenever a fixed collider comes, goes, moves or changes layer, or layers change partners.
    private int _fixedVersion;
    /// <summary>
    /// The one object passed to every contact handler. Prepare overwrites it for each side of each
    /// event, so its values hold only during the callback.
    /// </summary>
    private readonly Contact _contact = new();
    /// <summary>
    /// Raised once by CollectContacts and then reused by RaiseTriggers. Without a new value,
    /// trigger pairs would look already sensed and would raise nothing.
    /// </summary>
    private int _stamp;

    /// <summary>
    /// Runs parallel to the solver's active contacts: entry i belongs to active contact i, which
    /// relies on that order holding between the sub-steps and CollectContacts.
    /// </summary>
    private JVector[] _stepImpulses = new JVector[256];
    /// <summary>
    /// Sub-steps counted so far. At 0 the next sub-step overwrites the sums instead of adding to
    /// them, so a step has to start from 0.
    /// </summary>
    private int _substep;

    // Pairs with a fast body that touched in some sub-step, as they were the first time: a fast body can meet
    // something and be thrown clear of it inside one step, so that the contact is gone when the step is read.
    private readonly Dictionary<long, ContactEvent> _stepTouches = new();

    // Impulses are summed over the sub-steps: the solver keeps only the last one's.
    private void InitEvents() => J.PostSubStep += SumImpulses;

    /// <summary>
    /// Called by the solver after each sub-step. Adds the impulses of a contact's used points into
    /// its running sum, and passes touching contacts on to NoteTouch with this sub-step's share
    /// only.
    /// </summary>
    private void SumImpulses(Jitter2.TimeStep step)
    {
        Span<ContactData> active = J.RawData.ActiveContacts;
        // Growing to twice the need keeps resizes rare, and Array.Resize carries over the sums of
        // earlier sub-steps.
        if (_stepImpulses.Length < active.Length)
            Array.Resize(ref _stepImpulses, active.Length * 2);
        bool first = _substep++ == 0;
        for (int i = 0; i < active.Length; i++)
        {
            ref ContactData cd = ref active[i];
            JVector sum = JVector.Zero;
            AddImpulse(ref cd.Contact0, cd.UsageMask & ContactData.MaskContact0, ref sum);
            AddImpulse(ref cd.Contact1, cd.UsageMask & ContactData.MaskContact1, ref sum);
            AddImpulse(ref cd.Contact2, cd.UsageMask & ContactData.MaskContact2, ref sum);
            AddImpulse(ref cd.Contact3, cd.UsageMask & ContactData.MaskContact3, ref sum);
            // The first sub-step replaces what the last step left here. Sub-step impulses of 2 and
            // 3 give 2, then 2 + 3 = 5.
            _stepImpulses[i] = first ? sum : _stepImpulses[i] + sum;
            // The low four bits mark the four contact points; with none set the shapes have no
            // touching point to note.
            if ((cd.UsageMask & 0xFu) != 0)
                NoteTouch(ref cd, sum);
        }
    }

    /// <summary>
    /// Records a touch of a fast pair. The first sub-step that sees it fixes normal, points and
    /// velocities; later ones, and further shapes of the same two colliders, only add their
    /// impulse.
    /// </summary>
    private void NoteTouch(ref ContactData cd, JVector impulse)
    {
        Collider? a = ColliderOf(cd.Key.Key1);
        Collider? b = ColliderOf(cd.Key.Key2);
        if (a == null || b == null || !(Fast(a) || Fast(b)))
            return;
        // Nobody listens on either side, so the event would be built for nothing.
        if (((Wants(a) | Wants(b)) & (BeginBit | StayBit | EndBit)) == 0)
            return;
        long key = PairKey(a, b);
        if (_stepTouches.TryGetValue(key, out ContactEvent seen))
        {
            // The dictionary hands out a copy of the struct, so the changed copy has to be stored
            // again.
            seen.ImpulseAtB += impulse.ToE();
            _stepTouches[key] = seen;
            return;
        }
        var e = new ContactEvent
        {
            A = a,
            B = b,
            NormalAtB = AverageNormal(ref cd),
            ImpulseAtB = impulse.ToE(),
            VelocityA = a.Owner?.PreStepVelocity ?? Vector3.Zero,
            VelocityB = b.Owner?.PreStepVelocity ?? Vector3.Zero,
        };
        FillPoints(ref cd, a, ref e);
        _stepTouches[key] = e;
    }

    // Only a body that covers more than half its size in a step can be thrown clear within it; slower pairs that
    // flicker between sub-steps are left to the step's own contacts.
    private static bool Fast(Collider c) => c.Owner?.J is RigidBody jb && jb.EnableCcd;

    /// <summary>A pair that began and ended inside the step is still told of both.</summary>
    private void RaiseTouchesWithinStep()
    {
        // Runs after CollectContacts has entered this step's contacts and before it looks for
        // ended pairs. A pair in the dictionary either has its event already or gets its end from
        // that later pass; raising it here too would report it twice.
        foreach (KeyValuePair<long, ContactEvent> kv in _stepTouches)
        {
            if (_contactPairs.ContainsKey(kv.Key))
                continue;
            ContactEvent e = kv.Value;
            // Gives 1 | 4 = 5, a begin and an end without a stay. The pair is not entered in
            // _contactPairs, so no second end can follow.
            e.Bits = BeginBit | EndBit;
            _contactEvents.Add(e);
        }
        _stepTouches.Clear();
    }

    /// <summary>
    /// Rebuilds the impulse vector of one point from its size along the normal and the two
    /// tangents, so friction is included. A point whose mask bit is clear adds nothing.
    /// </summary>
    private static void AddImpulse(ref ContactData.Contact c, uint used, ref JVector sum)
    {
        if (used != 0)
            sum += c.Normal * c.Impulse + c.Tangent1 * c.TangentImpulse1 + c.Tangent2 * c.TangentImpulse2;
    }

    /// <summary>
    /// The smaller Id goes into the high 32 bits, so both orders give the same key: Ids 3 and 7
    /// make (3 &lt;&lt; 32) | 7 either way. The cast to uint stops sign extension from spilling
    /// into the high half.
    /// </summary>
    private static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>
    /// Contact handlers run first, so triggers are sensed in the world as those handlers left it.
    /// </summary>
    private void RaiseEvents()
    {
        RaiseContacts();
        RaiseTriggers();
    }

    // --- Contacts -------------------------------------------------------------------------------

    private struct ContactEvent
    {
        public Collider A;
        public Collider B;
        /// <summary>
        /// The callbacks this event owes, drawn from BeginBit, StayBit and EndBit.
        /// </summary>
        public int Bits;
        /// <summary>
        /// Stored from B's side, as are the impulses; Prepare flips both when it describes the
        /// event to A.
        /// </summary>
        public Vector3 NormalAtB;
        public Vector3 ImpulseAtB;
        public Vector3 VelocityA;
        public Vector3 VelocityB;
        /// <summary>
        /// How many of P0 to P3 are filled, from 0 to 4. It stays 0 for the end of a pair known
        /// from earlier steps, which has no contact left to read.
        /// </summary>
        public int Count;
        public ContactPoint P0,
            P1,
            P2,
            P3;
    }

    private readonly List<ContactEvent> _contactEvents = new();
    private readonly List<long> _forgetKeys = new();

    private void RaiseContacts()
    {
        // Walks by index because a handler runs inside the loop, and an enumerator would throw if
        // the list changed meanwhile.
        for (int i = 0; i < _contactEvents.Count; i++)
        {
            ContactEvent e = _contactEvents[i];
            // Fixed order within one event: bits 3 give begin then stay, bits 5 give begin then
            // end.
            if ((e.Bits & BeginBit) != 0)
                DispatchContact(in e, BeginBit);
            if ((e.Bits & StayBit) != 0)
                DispatchContact(in e, StayBit);
            if ((e.Bits & EndBit) != 0)
                DispatchContact(in e, EndBit);
        }
        _contactEvents.Clear();
    }

    /// <summary>Reads the solver's contacts into events first: callbacks may change the world.</summary>
    internal void CollectContacts()
    {
        // From here on a pair whose stamp equals _stamp has been seen in this step.
        _stamp++;
        Span<ContactData> active = J.RawData.ActiveContacts;
        for (int i = 0; i < active.Length; i++)
        {
            ref ContactData cd = ref active[i];
            if ((cd.UsageMask & 0xFu) == 0)
                continue;
            Collider? a = ColliderOf(cd.Key.Key1);
            Collider? b = ColliderOf(cd.Key.Key2);
            if (a == null || b == null)
                continue;
            // One side with a handler is enough to follow the pair; DispatchContact checks each
            // side again before it calls.
            int wants = Wants(a) | Wants(b);
            if ((wants & (BeginBit | StayBit | EndBit)) == 0)
                continue;
            long key = PairKey(a, b);
            bool fresh = !_contactPairs.TryGetValue(key, out ContactPair pair);
            // Two colliders can touch through several shapes, each with its own active contact.
            // Only the first makes an event, and that event carries that contact's points, normal
            // and impulse.
            if (!fresh && pair.Stamp == _stamp)
                continue;
            var e = new ContactEvent
            {
                A = a,
                B = b,
                Bits = (fresh ? BeginBit : 0) | StayBit,
                NormalAtB = AverageNormal(ref cd),
                VelocityA = a.Owner?.PreStepVelocity ?? Vector3.Zero,
                VelocityB = b.Owner?.PreStepVelocity ?? Vector3.Zero,
            };
            FillPoints(ref cd, a, ref e);
            // Takes the sum over all sub-steps by the same index; if no sub-step was counted there
            // is nothing to take and the impulse is zero.
            e.ImpulseAtB = i < _stepImpulses.Length && _substep > 0 ? _stepImpulses[i].ToE() : Vector3.Zero;
            // For a fresh pair the failed lookup left a default struct, so each field is set here
            // before it is stored.
            pair.A = a;
            pair.B = b;
            pair.KeyA = cd.Key.Key1;
            pair.KeyB = cd.Key.Key2;
            pair.Stamp = _stamp;
            pair.Normal = e.NormalAtB;
            _contactPairs[key] = pair;
            _contactEvents.Add(e);
        }
        // Before the ends: a pair known from earlier steps that is gone now simply ends below.
        RaiseTouchesWithinStep();
        _endedKeys.Clear();
        foreach (KeyValuePair<long, ContactPair> kv in _contactPairs)
        {
            if (kv.Value.Stamp == _stamp)
                continue;
            // An arbiter that still exists means the pair has only left the active list. It keeps
            // its entry but gets no stay event, and no second begin when it becomes active again.
            if (J.GetArbiter(kv.Value.KeyA, kv.Value.KeyB, out Arbiter? _))
                continue; // asleep, still touching
            _endedKeys.Add(kv.Key);
        }
        for (int i = 0; i < _endedKeys.Count; i++)
        {
            // The entry is read before it is removed, since the end event needs its colliders and
            // last normal. Velocities are the current ones, not those from before the step, and
            // impulse and points stay empty.
            ContactPair p = _contactPairs[_endedKeys[i]];
            _contactPairs.Remove(_endedKeys[i]);
            _contactEvents.Add(
                new ContactEvent
                {
                    A = p.A,
                    B = p.B,
                    Bits = EndBit,
                    NormalAtB = p.Normal,
                    VelocityA = p.A.Owner?.Velocity ?? Vector3.Zero,
                    VelocityB = p.B.Owner?.Velocity ?? Vector3.Zero,
                }
            );
        }
        _endedKeys.Clear();
    }

    /// <summary>Sets each touching pair's friction and bounce from its two colliders' materials, before the solve.</summary>
    private void CombineMaterials()
    {
        // Only dynamic friction is combined; the contact has a single friction value to fill.
        Span<ContactData> active = J.RawData.ActiveContacts;
        for (int i = 0; i < active.Length; i++)
        {
            ref ContactData cd = ref active[i];
            Collider? a = ColliderOf(cd.Key.Key1);
            Collider? b = ColliderOf(cd.Key.Key2);
            if (a == null || b == null)
                continue;
            PhysicsMaterial ma = a.EffectiveMaterial,
                mb = b.EffectiveMaterial;
            // With the default material on both sides the contact keeps the friction and
            // restitution it already has, which spares the work for the plainest pairs.
            if (ReferenceEquals(ma, mb) && ReferenceEquals(ma, PhysicsMaterial.Default))
                continue;
            // The higher mode decides. A frictionless material (Minimum) on the default one
            // (Average, 0.6) gives Min(0, 0.6) = 0, where an average would have left 0.3.
            cd.Friction = MathF.Max(
                0f,
                PhysicsMaterial.Combine(ma.DynamicFriction, ma.FrictionCombine, mb.DynamicFriction, mb.FrictionCombine)
            );
            // The Bounciness setter has no upper limit, so the result is held to 1: 1.5 combined
            // by Maximum with 0 becomes 1.
            cd.Restitution = Math.Clamp(
                PhysicsMaterial.Combine(ma.Bounciness, ma.BounceCombine, mb.Bounciness, mb.BounceCombine),
                0f,
                1f
            );
        }
    }

    /// <summary>
    /// Sums the normals of the used points and normalises the sum. If they cancel out, as two
    /// opposite normals do, there is no direction to normalise and up is returned.
    /// </summary>
    private static Vector3 AverageNormal(ref ContactData cd)
    {
        JVector n = JVector.Zero;
        if ((cd.UsageMask & ContactData.MaskContact0) != 0)
            n += cd.Contact0.Normal;
        if ((cd.UsageMask & ContactData.MaskContact1) != 0)
            n += cd.Contact1.Normal;
        if ((cd.UsageMask & ContactData.MaskContact2) != 0)
            n += cd.Contact2.Normal;
        if ((cd.UsageMask & ContactData.MaskContact3) != 0)
            n += cd.Contact3.Normal;
        Vector3 v = n.ToE();
        return v.LengthSquared > 1e-12f ? v.Normalized : Vector3.Up;
    }

    /// <summary>
    /// Points are stored relative to the first body, so its position is added back to reach world
    /// space. This needs a to be the collider of Key1.
    /// </summary>
    private static void FillPoints(ref ContactData cd, Collider a, ref ContactEvent e)
    {
        JVector origin = a.Host != null ? a.Host.Position : JVector.Zero;
        AddPoint(ref cd.Contact0, cd.UsageMask & ContactData.MaskContact0, origin, ref e);
        AddPoint(ref cd.Contact1, cd.UsageMask & ContactData.MaskContact1, origin, ref e);
        AddPoint(ref cd.Contact2, cd.UsageMask & ContactData.MaskContact2, origin, ref e);
        AddPoint(ref cd.Contact3, cd.UsageMask & ContactData.MaskContact3, origin, ref e);
    }

    private static void AddPoint(ref ContactData.Contact c, uint used, JVector origin, ref ContactEvent e)
    {
        if (used == 0)
            return;
        var p = new ContactPoint((origin + c.RelativePosition1).ToE(), c.Normal.ToE());
        // Points are packed without gaps: if only contact points 1 and 3 are in use, they land in
        // P0 and P1 and Count ends at 2.
        switch (e.Count++)
        {
            case 0:
                e.P0 = p;
                break;
            case 1:
                e.P1 = p;
                break;
            case 2:
                e.P2 = p;
                break;
            default:
                e.P3 = p;
                break;
        }
    }

    /// <summary>Delivers one event of a pair to both sides, the side of the smaller shape key first.</summary>
    private void DispatchContact(in ContactEvent e, int bit)
    {
        // The world and handler checks are made at delivery, because an earlier handler may have
        // removed the collider or changed its components.
        if (e.A.World == this && (Wants(e.A) & bit) != 0)
        {
            Prepare(e.A, e.B, in e, -1f);
            Deliver(e.A, bit);
        }
        // Both colliders are checked again, as the handlers called for A have just run and may
        // have taken either of them out of the world.
        if (e.B.World == this && e.A.World == this && (Wants(e.B) & bit) != 0)
        {
            Prepare(e.B, e.A, in e, 1f);
            Deliver(e.B, bit);
        }
    }

    /// <summary>
    /// Fills the shared contact as seen by one side. The normal points towards the receiver: sign 1
    /// for B keeps it, sign -1 for A turns it round together with the impulse.
    /// </summary>
    private void Prepare(Collider own, Collider other, in ContactEvent e, float sign)
    {
        Contact c = _contact;
        c.Collider = own;
        c.Body = own.Owner;
        c.OtherCollider = other;
        c.OtherBody = other.Owner;
        c.Normal = e.NormalAtB * sign;
        c.Impulse = e.ImpulseAtB * sign;
        // In both cases the other side's velocity minus the receiver's own. With A at 5 and B at
        // rest along an axis, A reads -5 and B reads 5.
        c.RelativeVelocity = sign > 0f ? e.VelocityA - e.VelocityB : e.VelocityB - e.VelocityA;
        c.PointCount = e.Count;
        if (e.Count > 0)
            c.SetPoint(0, new ContactPoint(e.P0.Point, e.P0.Normal * sign));
        if (e.Count > 1)
            c.SetPoint(1, new ContactPoint(e.P1.Point, e.P1.Normal * sign));
        if (e.Count > 2)
            c.SetPoint(2, new ContactPoint(e.P2.Point, e.P2.Normal * sign));
        if (e.Count > 3)
            c.SetPoint(3, new ContactPoint(e.P3.Point, e.P3.Normal * sign));
    }

    /// <summary>
    /// Tells the collider's own object, then the body's object if that is another one, so a
    /// collider on a child reports to both and a single object hears only once.
    /// </summary>
    private void Deliver(Collider own, int bit)
    {
        SceneObject o = own.SceneObject;
        DeliverTo(o, bit, null);
        Body? body = own.Owner;
        if (body != null && body.SceneObject != o)
            DeliverTo(body.SceneObject, bit, null);
    }

    /// <summary>Calls the handlers on one object; an object switched off meanwhile is skipped.</summary>
    private void DeliverTo(SceneObject o, int bit, Collider? other)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
            return;
        // Count and state are read again on each pass, since a handler may add or remove
        // components, or switch the object off, while the loop runs.
        for (int i = 0; i < o.ComponentCount; i++)
        {
            Component comp = o.GetComponentAt(i);
            if (comp.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            // Caught for each component, so one failing handler is logged and the remaining ones
            // still get their call.
            try
            {
                switch (bit)
                {
                    case BeginBit when comp is IContactBeginHandler h:
                        h.OnContactBegin(_contact);
                        break;
                    case StayBit when comp is IContactStayHandler h:
                        h.OnContactStay(_contact);
                        break;
                    case EndBit when comp is IContactEndHandler h:
                        h.OnContactEnd(_contact);
                        break;
                    case EnterBit when comp is ITriggerEnterHandler h:
                        h.OnTriggerEnter(other!);
                        break;
                    case InsideBit when comp is ITriggerStayHandler h:
                        h.OnTriggerStay(other!);
                        break;
                    case ExitBit when comp is ITriggerExitHandler h:
                        h.OnTriggerExit(other!);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "Exception in " + o.Transform.Path + " (" + comp.GetType().Name + ")");
            }
        }
    }

    /// <summary>Which callbacks the collider's object and its body's object implement, cached per component set.</summary>
    private static int Wants(Collider c)
    {
        SceneObject o = c.SceneObject;
        SceneObject? bo = c.Owner?.SceneObject;
        // 0 stands for no separate body object. Otherwise a component change on either object
        // alters one of the two versions and makes the cached mask stale.
        int bv = bo == null || bo == o ? 0 : bo.ComponentVersion;
        if (c.HandlerVersion == o.ComponentVersion && c.HandlerBodyVersion == bv)
            return c.HandlerMask;
        // The mask covers both objects Deliver may call: contact begin on the collider and trigger
        // enter on the body give 1 | 8 = 9.
        int mask = MaskOf(o);
        if (bo != null && bo != o)
            mask |= MaskOf(bo);
        c.HandlerMask = mask;
        c.HandlerVersion = o.ComponentVersion;
        c.HandlerBodyVersion = bv;
        return mask;
    }

    private static int MaskOf(SceneObject o)
    {
        int m = 0;
        for (int i = 0; i < o.ComponentCount; i++)
        {
            Component c = o.GetComponentAt(i);
            if (c is IContactBeginHandler)
                m |= BeginBit;
            if (c is IContactStayHandler)
                m |= StayBit;
            if (c is IContactEndHandler)
                m |= EndBit;
            if (c is ITriggerEnterHandler)
                m |= EnterBit;
            if (c is ITriggerStayHandler)
                m |= InsideBit;
            if (c is ITriggerExitHandler)
                m |= ExitBit;
        }
        return m;
    }

    // --- Triggers -------------------------------------------------------------------------------

    private readonly List<TriggerPair> _triggerEvents = new();

    private void RaiseTriggers()
    {
        // Comes first, because BodyCandidates reads the boxes it sets.
        BoundBodies();
        for (int i = 0; i < _triggers.Count; i++)
            SenseTrigger(_triggers[i]);
        _endedKeys.Clear();
        foreach (KeyValuePair<long, TriggerPair> kv in _triggerPairs)
        {
            // Each overlap found above was stamped, so an older stamp means the pair no longer
            // overlaps.
            if (kv.Value.Stamp != _stamp)
                _endedKeys.Add(kv.Key);
        }
        for (int i = 0; i < _endedKeys.Count; i++)
        {
            TriggerPair p = _triggerPairs[_endedKeys[i]];
            _triggerPairs.Remove(_endedKeys[i]);
            // The copy becomes an event: its stamp now holds a callback bit instead of a step
            // number.
            p.Stamp = ExitBit;
            _triggerEvents.Add(p);
        }
        _endedKeys.Clear();
        for (int i = 0; i < _triggerEvents.Count; i++)
        {
            TriggerPair p = _triggerEvents[i];
            if ((p.Stamp & EnterBit) != 0)
                DeliverTrigger(p.A, p.B, EnterBit);
            if ((p.Stamp & InsideBit) != 0)
                DeliverTrigger(p.A, p.B, InsideBit);
            if ((p.Stamp & ExitBit) != 0)
                DeliverTrigger(p.A, p.B, ExitBit);
        }
        _triggerEvents.Clear();
    }

    private void SenseTrigger(Collider t)
    {
        // Without a host there is no pose to test with. Its known pairs then go unstamped and are
        // reported as exits.
        if (t.Host == null || t.World != this)
            return;
        RigidBodyShape shape = (RigidBodyShape?)t.Wrapped ?? t.Inner!;
        shape.CalculateBoundingBox(t.Host.Orientation, t.Host.Position, out JBoundingBox box);
        _triggerCandidates.Clear();
        if (t.Owner == null)
        {
            // A fixed trigger can only meet colliders on bodies (fixed pairs never change), so it need not search the
            // tree, which for a zone as large as a district returns most of the city.
            BodyCandidates(box);
        }
        else
        {
            FixedCandidates(t, box);
            BodyCandidates(box);
        }
        int layer = t.SceneObject.Layer;
        for (int i = 0; i < _triggerCandidates.Count; i++)
        {
            if (_triggerCandidates[i] is not RigidBodyShape os || os is not IColliderShape { Owner: var o })
                continue;
            // Leaves out the trigger itself, colliders without a pose, and colliders on the
            // trigger's own body, which would otherwise overlap it permanently.
            if (o == t || o.Host == null || (o.Owner != null && o.Owner == t.Owner))
                continue;
            if (t.Owner == null && o.Owner == null)
                continue;
            // Two triggers are sensed once: a fixed one senses those on bodies, and of two on bodies the first made.
            if (o.IsTrigger && t.Owner != null && o.Id < t.Id)
                continue;
            if (!LayersCollide(layer, o.SceneObject.Layer))
                continue;
            long key = PairKey(t, o);
            bool known = _triggerPairs.TryGetValue(key, out TriggerPair pair);
            // A collider can be among the candidates once for each of its shapes; after the first
            // overlap the rest are skipped before the costly exact test.
            if (known && pair.Stamp == _stamp)
                continue;
            // Candidates were chosen by boxes only, so the real shapes decide here.
            if (!Overlaps(shape, t.Host, os, o.Host))
                continue;
            pair.A = t;
            pair.B = o;
            pair.Stamp = _stamp;
            _triggerPairs[key] = pair;
            // The event reuses the pair record, its stamp field carrying the callbacks due.
            _triggerEvents.Add(
                new TriggerPair
                {
                    A = t,
                    B = o,
                    Stamp = (known ? 0 : EnterBit) | InsideBit,
                }
            );
        }
    }

    /// <summary>
    /// One box around each body's colliders, taken once a step: the city's many fixed triggers (a traffic light's
    /// holding boxes, a district's sound zone) test a body's colliders only when its box reaches them.
    /// </summary>
    private void BoundBodies()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            Body b = _bodies[i];
            List<Collider> colliders = b.Colliders;
            // The first box is taken whole. Merging it with the default box at zero would stretch
            // the result to the world origin.
            bool any = false;
            JBoundingBox all = default;
            for (int k = 0; k < colliders.Count; k++)
            {
                RigidBodyShape? shape = (RigidBodyShape?)colliders[k].Wrapped ?? colliders[k].Inner;
                if (shape == null || colliders[k].Host == null)
                    continue;
                if (any)
                    all = JBoundingBox.CreateMerged(all, shape.WorldBoundingBox);
                else
                    all = shape.WorldBoundingBox;
                any = true;
            }
            b.SenseBox = all;
            // False for a body without usable shapes; its box is then meaningless and
            // BodyCandidates skips it.
            b.HasSenseBox = any;
        }
    }

    /// <summary>
    /// The fixed solid shapes a trigger on a body can meet. They rarely change, so they are gathered from the tree for
    /// a box a little larger than the trigger's, and only again when the trigger leaves that box or the fixed world
    /// changes: a person's sight sphere would otherwise walk the tree through every ground triangle near him each step.
    /// </summary>
    private void FixedCandidates(Collider t, in JBoundingBox box)
    {
        List<RigidBodyShape> near = t.NearFixed ??= new List<RigidBodyShape>();
        // Gathers again when the version differs or the trigger's box has left the gathered one;
        // ForgetPairs sets the version to -1 to force this.
        if (t.NearFixedVersion != _fixedVersion || !Inside(box, t.NearFixedBox))
        {
            JVector size = box.Max - box.Min;
            // A quarter of the longest side, but at least FixedMargin. A side of 10 gives 2.5, a
            // side of 4 would give 1 and so gets 2.
            float margin = MathF.Max(FixedMargin, 0.25f * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
            var wide = new JBoundingBox(box.Min - new JVector(margin), box.Max + new JVector(margin));
            // Row of the layer matrix for the trigger's layer, one bit for each layer it meets.
            // Layers are filtered while gathering, so a layer change has to force a new gathering.
            uint layers = _matrix[t.SceneObject.Layer];
            near.Clear();
            _treeCandidates.Clear();
            var sink = new ProxySink(_treeCandidates);
            J.DynamicTree.Query(ref sink, wide);
            for (int i = 0; i < _treeCandidates.Count; i++)
            {
                if (_treeCandidates[i] is not RigidBodyShape shape || shape is not IColliderShape { Owner: var o })
                    continue;
                // Fixed triggers sense what is on bodies themselves.
                if (o.Owner == null && !o.IsTrigger && (layers & (1u << o.SceneObject.Layer)) != 0)
                    near.Add(shape);
            }
            _treeCandidates.Clear();
            t.NearFixedBox = wide;
            t.NearFixedVersion = _fixedVersion;
        }
        // The gathered box is wider than the trigger, so the list is narrowed to its present box
        // each step.
        for (int i = 0; i < near.Count; i++)
        {
            if (!JBoundingBox.Disjoint(near[i].WorldBoundingBox, box))
                _triggerCandidates.Add(near[i]);
        }
    }

    /// <summary>Metres a body trigger's gathered box reaches past the trigger, at the least.</summary>
    private const float FixedMargin = 2f;

    /// <summary>
    /// Touching edges count as inside.
    /// </summary>
    private static bool Inside(in JBoundingBox box, in JBoundingBox outer) =>
        box.Min.X >= outer.Min.X
        && box.Min.Y >= outer.Min.Y
        && box.Min.Z >= outer.Min.Z
        && box.Max.X <= outer.Max.X
        && box.Max.Y <= outer.Max.Y
        && box.Max.Z <= outer.Max.Z;

    /// <summary>
    /// Tests each body's merged box first and its single colliders only when that box meets the
    /// given one. The merged boxes must have been set in this step by BoundBodies.
    /// </summary>
    private void BodyCandidates(in JBoundingBox box)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (!_bodies[i].HasSenseBox || JBoundingBox.Disjoint(_bodies[i].SenseBox, box))
                continue;
            List<Collider> colliders = _bodies[i].Colliders;
            for (int k = 0; k < colliders.Count; k++)
            {
                RigidBodyShape? shape = (RigidBodyShape?)colliders[k].Wrapped ?? colliders[k].Inner;
                if (shape != null && colliders[k].Host != null && !JBoundingBox.Disjoint(shape.WorldBoundingBox, box))
                    _triggerCandidates.Add(shape);
            }
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBody ha, RigidBodyShape b, RigidBody hb)
    {
        JQuaternion qa = ha.Orientation,
            qb = hb.Orientation;
        JVector pa = ha.Position,
            pb = hb.Position;
        return NarrowPhase.Overlap(a, b, qa, qb, pa, pb);
    }

    private void DeliverTrigger(Collider a, Collider b, int bit)
    {
        if (a.World != this || b.World != this)
            return;
        if ((Wants(a) & bit) != 0)
            DeliverBoth(a, b, bit);
        // The world checks are repeated because a's handlers may have removed either collider.
        if ((Wants(b) & bit) != 0 && a.World == this && b.World == this)
            DeliverBoth(b, a, bit);
    }

    private void DeliverBoth(Collider own, Collider other, int bit)
    {
        DeliverTo(own.SceneObject, bit, other);
        Body? body = own.Owner;
        if (body != null && body.SceneObject != own.SceneObject)
            DeliverTo(body.SceneObject, bit, other);
    }

    /// <summary>Drops every pair of a collider without a callback (it was switched off or changed layer).</summary>
    internal void ForgetPairs(Collider c)
    {
        // Forces the next FixedCandidates call for this collider to gather anew, as its layer may
        // have changed.
        c.NearFixedVersion = -1;
        // A fixed collider may sit in the gathered lists of other triggers; the new version makes
        // all of them gather again.
        if (c.Owner == null)
            _fixedVersion++;
        // Once forgotten, a pair that still touches counts as new and gets a begin or enter event
        // again.
        ForgetContacts(c);
        Forget(_triggerPairs, c);
    }

    private void ForgetContacts(Collider c) => Forget(_contactPairs, c);

    /// <summary>
    /// Finds the collider's entries by walking the whole dictionary, since the keys cannot be
    /// searched for one side, and removes them in a second pass.
    /// </summary>
    private void Forget<T>(Dictionary<long, T> pairs, Collider c)
        where T : struct, IPair
    {
        _forgetKeys.Clear();
        foreach (KeyValuePair<long, T> kv in pairs)
        {
            if (kv.Value.First == c || kv.Value.Second == c)
                _forgetKeys.Add(kv.Key);
        }
        for (int i = 0; i < _forgetKeys.Count; i++)
            pairs.Remove(_forgetKeys[i]);
        _forgetKeys.Clear();
    }
}
