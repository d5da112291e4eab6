using System.Numerics;

namespace Siege.Engine;

/// <summary>Position, Euler rotation in degrees and scale, local to the parent, with world values derived on demand.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// A dirty node has dirty descendants, and a clean node has clean ancestors. MarkDirty and
    /// Recompute both depend on this.
    /// </summary>
    private bool _worldDirty;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }
    /// <summary>The parent transform; null for a root of its scene.</summary>
    public Transform? Parent { get; private set; }
    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The children as the list itself, so walks over them enumerate without boxing.</summary>
    internal List<Transform> ChildList => _children;
    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Bumped whenever the world pose may have changed; lets caches skip work.</summary>
    public int Version { get; private set; }

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>Position relative to the parent in world units; the world position for a root.</summary>
    /// <exception cref="ArgumentException">A component is not finite.</exception>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { GuardFinite(value, nameof(LocalPosition)); _localPosition = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees, applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { GuardFinite(value, nameof(LocalEulerAngles)); _localEuler = value; MarkDirty(); }
    }

    /// <summary>Scale relative to the parent; 1 by default.</summary>
    /// <exception cref="ArgumentException">A component is not finite.</exception>
    public Vector3 LocalScale
    {
        get => _localScale;
        set { GuardFinite(value, nameof(LocalScale)); _localScale = value; MarkDirty(); }
    }

    /// <summary>Rotation relative to the parent, as a quaternion over <see cref="LocalEulerAngles"/>.</summary>
    public Quaternion LocalRotation
    {
        get => EulerMath.ToQuaternion(_localEuler);
        set => LocalEulerAngles = EulerMath.ToEuler(value);
    }

    /// <summary>Local space to world space, parents included.</summary>
    public Matrix4x4 LocalToWorld
    {
        get { Recompute(); return _world; }
    }

    /// <summary>World position in world units.</summary>
    /// <exception cref="ArgumentException">A component is not finite.</exception>
    public Vector3 Position
    {
        get { Recompute(); return _world.Translation; }
        set
        {
            GuardFinite(value, nameof(Position));
            LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World rotation, parents included.</summary>
    public Quaternion Rotation
    {
        get { Recompute(); return _worldRotation; }
        set
        {
            // World rotation is parent times local, so the parent's inverse goes on the left to
            // get the local part.
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
        }
    }

    /// <summary>World Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        // A root returns its stored angles untouched, so 450 reads back as 450. A child's angles
        // are rebuilt from the quaternion, so they are wrapped.
        get => Parent is null ? _localEuler : EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.ToQuaternion(value);
    }

    /// <summary>Product of the scales up the chain (rotation ignored, as is usual for 2D).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The object's x axis in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    /// <summary>The object's y axis in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>A point in this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point to this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>A direction in local space to world space: rotated only, not scaled or moved.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No child at <paramref name="index"/>.</exception>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The first direct child whose object is called <paramref name="name"/>; null when none is.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
            if (child.SceneObject.Name == name) return child;
        return null;
    }

    /// <summary>Place among its parent's children, or among its scene's roots for a root.</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? SceneObject.Scene.IndexOfRoot(SceneObject);

    /// <summary>Moves to the end of its parent's children, so it draws over its siblings on a canvas; roots stay where they are.</summary>
    public void SetAsLastSibling()
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Add(this);
    }

    /// <summary>Moves to the front of its parent's children, so it draws under its siblings on a canvas; roots stay where they are.</summary>
    public void SetAsFirstSibling()
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(0, this);
    }

    /// <summary>Moves under a new parent; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting an object to itself is refused
        // too. It runs before any list changes, so a refused call leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{SceneObject.Name}' under its own descendant '{parent!.SceneObject.Name}'.");
        // World values must be read while the old parent is still linked; afterwards they would be
        // derived from the new one.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var scene = SceneObject.Scene;
        if (Parent is null) scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);
        Parent = parent;
        if (parent is null)
        {
            SceneObject.Scene.AddRoot(SceneObject);
        }
        else
        {
            parent._children.Add(this);
            // The whole subtree takes the new parent's scene, as descendants carry their own Scene
            // reference.
            if (parent.SceneObject.Scene != SceneObject.Scene) SceneObject.MarkSceneRecursive(parent.SceneObject.Scene);
        }
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Local scale is the world scale divided by the parent's, per axis: 4 under a parent
            // scaled by 2 becomes 2.
            _localScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
            _localEuler = EulerMath.ToEuler(parent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot));
            MarkDirty();
            _localPosition = parent is null ? worldPos : parent.InverseTransformPoint(worldPos);
        }
        // Needed even when the local values are kept, because the same local pose under another
        // parent gives a different world pose.
        MarkDirty();
        // Activation is settled before the parent-changed hooks, so they see the state under the
        // new parent.
        SceneObject.RefreshActiveInHierarchy();
        NotifyParentChanged();
    }

    /// <summary>
    /// Notifies this object's components, then each child's subtree. Index loops are used, so a
    /// hook that adds a component does not break the walk.
    /// </summary>
    private void NotifyParentChanged()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++) components[i].OnTransformParentChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].NotifyParentChanged();
    }

    /// <summary>
    /// Links without activation refresh or notification; the SceneObject constructor calls it
    /// before any component exists and sets activation itself.
    /// </summary>
    internal void AttachInitialParent(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
        MarkDirty();
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A zero parent scale has no inverse, so the world scale is kept as it is to avoid infinity or
    /// NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private void MarkDirty()
    {
        Version++;
        // Descendants of a dirty node are already dirty, so repeated setter calls cost no further
        // walk. Version is still raised on this node.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var child in _children) child.MarkDirty();
    }

    private void Recompute()
    {
        if (!_worldDirty) return;
        var localRotation = EulerMath.ToQuaternion(_localEuler);
        // Vectors multiply from the left, so scale applies first, then rotation, then translation:
        // scale 2 and position (5, 0, 0) take (1, 0, 0) to (7, 0, 0).
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent is null)
        {
            _world = local;
            _worldRotation = localRotation;
        }
        else
        {
            // Reading the parent's matrix recomputes it if needed, so the update climbs to the
            // nearest clean ancestor.
            _world = local * Parent.LocalToWorld;
            _worldRotation = Quaternion.Normalize(Parent.Rotation * localRotation);
        }
        _worldDirty = false;
    }

    /// <summary>
    /// Throws before the setter stores anything, since one NaN or infinity would spread into the
    /// world values of the descendants.
    /// </summary>
    private void GuardFinite(Vector3 v, string what)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            throw new ArgumentException($"{what} of '{SceneObject.Name}' must be finite, got {v}.");
    }
}
