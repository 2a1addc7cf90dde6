namespace Ashvane.Engine;

// Where an object is. The world placement is worked out on demand and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    Matrix4x4 matrix;
    Quaternion rotation;
    bool stale = true;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }

    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; read back as 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Place();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale) Place();
            return ref matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    // A flattened object has no inverse; its flat axes are taken as unscaled.
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(LocalRotation).Apply((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition);
        return local / new Vector3(NonZero(LocalScale.X), NonZero(LocalScale.Y), NonZero(LocalScale.Z));

        static float NonZero(float scale) => scale == 0 ? 1 : scale;
    }

    public void Face(Vector3 worldPoint)
    {
        if (worldPoint != Position) Rotation = Rotations.Facing(worldPoint - Position);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    void Moved()
    {
        if (stale) return;

        stale = true;
        foreach (var child in children) child.Moved();
    }

    void Place()
    {
        matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One) matrix = Matrix4x4.CreateScale(LocalScale) * matrix;
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
        }

        stale = false;
    }
}
