/*
 * Keeps a node's pose relative to its parent and derives the world matrix and world rotation from
 * it on demand. Setters for local values go through Change, which marks the node and its
 * descendants stale; world setters first convert into the parent's space and then use the local
 * ones. World getters call Freshen, which brings the ancestors up to date before combining their
 * cached results with the local pose.
 */
using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

// Left-handed, y up, z forward. Matrices take row vectors, as System.Numerics does.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    /// <summary>
    /// Null after the rotation was set as a quaternion; the next read of LocalEuler then derives
    /// the angles and keeps them.
    /// </summary>
    private Vector3? _localEuler = Vector3.Zero;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localEuler = null;
            Change(ref _localRotation, Quaternion.Normalize(value));
        }
    }

    /// <summary>Degrees, applied about z, then x, then y. Reads back what was set, each angle wrapped into 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ??= Maths.ToEuler(_localRotation);
        set
        {
            Change(ref _localRotation, Maths.Euler(value));
            // Stored even when the rotation did not change, so 370 reads back as 10 and -90 as
            // 270.
            _localEuler = new Vector3(Maths.Repeat(value.X, 360), Maths.Repeat(value.Y, 360), Maths.Repeat(value.Z, 360));
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return _rotation;
        }
        // The conjugate undoes the parent's rotation because cached rotations are products of unit
        // quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale along the node's own axes; approximate under a stretched and turned parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            // Each matrix row is the image of one local axis. Projecting it on the rotated axis
            // keeps the sign, so a root scaled by -2 yields -2 where a length would yield 2.
            return new Vector3(
                Vector3.Dot(new Vector3(m.M11, m.M12, m.M13), Right),
                Vector3.Dot(new Vector3(m.M21, m.M22, m.M23), Up),
                Vector3.Dot(new Vector3(m.M31, m.M32, m.M33), Forward));
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The reference points at the cache itself, so a later refresh changes what a holder sees;
    /// copy the matrix to keep it.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref _localToWorld;
        }
    }

    /// <summary>All zeros while the node is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public void Rotate(Vector3 euler, Space space = Space.Local)
    {
        // The right-hand quaternion acts first: multiplying on the right turns about the node's
        // own axes, on the left about the world's.
        if (space == Space.Local)
            LocalRotation *= Maths.Euler(euler);
        else
            Rotation = Maths.Euler(euler) * Rotation;
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // A stale node has only stale descendants, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Freshen()
    {
        if (!_stale)
            return;
        // Reads the property, not the field, because RectNode computes its position from anchors.
        _localToWorld = Maths.Pose(LocalPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is not null)
        {
            // Row vectors put the local matrix first, while quaternions put the parent first.
            // Reading Parent.LocalToWorld also refreshes Parent._rotation, so this line must
            // precede the next.
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }

        _stale = false;
    }
}
