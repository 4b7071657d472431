/*
 * Stores a node's place relative to its parent and works out world values on demand by walking up
 * the parent chain; none of them is cached. The xy plane goes through 3x2 matrices, while z is
 * added up along the chain without scale or rotation. SetParent and DetachForDestroy change Parent
 * together with the list the transform sits in, which is either its parent's children or the
 * registry's roots. Callers should go through them, as searches and teardown depend on those
 * lists.
 */
using System.Numerics;

namespace Ringroad.Engine;

/// <summary>
/// Position, z rotation (degrees, counter-clockwise) and scale relative to the parent, with the
/// children in sibling order. World values compose up the parent chain.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    internal List<Transform> ChildList => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int i) => _children[i];

    /// <summary>Bumped on every change to this transform or an ancestor's hierarchy; cheap dirty checks for caches.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        // The bump reaches this transform's own counter, not those of its children.
        set { _localPosition = value; Version++; }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Version++; }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Version++; }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is null) return _localPosition;
            var m = Parent.WorldMatrix;
            // With the parent at (10, 0), turned 90 degrees and scaled by 2, a local (1, 0) is
            // scaled to (2, 0), turned to (0, 2) and moved to (10, 2).
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), m);
            return new Vector3(p, Parent.Position.Z + _localPosition.Z);
        }
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            // Undoes the getter: xy went back through the inverse parent matrix, and z only needs
            // the parent's z taken off.
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World z rotation in degrees.</summary>
    public float Rotation
    {
        // Angles are summed without wrapping, so 300 under a parent at 100 reads as 400.
        get => Parent is null ? _localRotation : Parent.Rotation + _localRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>Accumulated world scale (ignores skew from rotated non-uniform parents).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Local → world in the xy plane.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var local = LocalMatrix;
            // System.Numerics multiplies row vectors from the left, so the local matrix stands
            // first and is applied before the parent's.
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>World position, rotation and scale in one walk up the parent chain (renderers call it every frame).</summary>
    public void GetWorldPose(out Vector3 position, out float rotation, out Vector3 scale) =>
        GetWorldPose(out position, out rotation, out scale, out _);

    /// <summary>
    /// Hands the parent's matrix down along with its pose, so each level is computed once. Reading
    /// Position, Rotation and LossyScale separately would walk the chain several times.
    /// </summary>
    private void GetWorldPose(out Vector3 position, out float rotation, out Vector3 scale, out Matrix3x2 matrix)
    {
        var local = LocalMatrix;
        if (Parent is null)
        {
            position = _localPosition;
            rotation = _localRotation;
            scale = _localScale;
            matrix = local;
            return;
        }
        Parent.GetWorldPose(out var pp, out var pr, out var ps, out var pm);
        var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), pm);
        position = new Vector3(p, pp.Z + _localPosition.Z);
        rotation = pr + _localRotation;
        scale = ps * _localScale;
        matrix = local * pm;
    }

    /// <summary>
    /// The order matters: scale, then rotation, then translation, so that an object turns and
    /// scales about its own origin and its position is not scaled by its own scale.
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
        * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), WorldMatrix);
        return new Vector3(p, Position.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        return new Vector3(p, world.Z - Position.Z);
    }

    /// <summary>
    /// Searches the list on each call; a root gets its index from the registry instead.
    /// </summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? GameObject.Host.Objects.RootIndexOf(this);

    /// <summary>
    /// Does nothing for a root. The index is clamped after the removal, so it means the final
    /// place: moving A to 1 in [A, B, C] gives [B, A, C], and int.MaxValue ends up last.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.Touch();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Re-parents; with keepWorld the world position, rotation and scale stay where they were.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting a transform to itself throws as well.
        // Nothing has been changed yet at this point.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented to its own descendant.");

        // These getters read through Parent, so the old world values must be taken before it
        // changes.
        Vector3 worldPos = Position, worldScale = LossyScale;
        float worldRot = Rotation;
        bool wasActive = GameObject.ActiveInHierarchy;

        if (Parent is not null) Parent._children.Remove(this);
        else GameObject.Host.Objects.RemoveRoot(this);
        Parent = parent;
        if (parent is not null) parent._children.Add(this);
        else GameObject.Host.Objects.AddRoot(this);

        if (keepWorld)
        {
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // LossyScale multiplies along the chain, so dividing by the new parent's scale
            // restores it: a world scale of 2 under a parent of 4 gives a local 0.5.
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Position = worldPos;
        }
        Touch();
        // Components are refreshed only if the move changed the effective state, as when an active
        // object lands under an inactive parent.
        if (wasActive != GameObject.ActiveInHierarchy) GameObject.RefreshActiveTree();
    }

    /// <summary>
    /// Looks at direct children only and returns the first exact, case-sensitive match in sibling
    /// order.
    /// </summary>
    public Transform? Find(string name)
    {
        foreach (var c in _children) if (c.GameObject.Name == name) return c;
        return null;
    }

    /// <summary>
    /// Takes the transform out of its list without making it a root, so later walks from the roots
    /// no longer reach it.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else GameObject.Host.Objects.RemoveRoot(this);
        Parent = null;
    }

    /// <summary>
    /// SetSiblingIndex calls this on the parent, because it is the parent's child order that
    /// changed.
    /// </summary>
    private void Touch() => Version++;

    /// <summary>
    /// A zero divisor gives back a unchanged, so a parent with zero scale does not put infinity or
    /// NaN into the local scale.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
