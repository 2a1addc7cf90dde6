/*
 * Tells whether a box may be in view by testing it against six planes, made from sums and
 * differences of the matrix's columns.
 */
namespace Ashvane.Desktop;

/// <summary>The space that a camera or the sun sees.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds bounds)
    {
        Vector3 centre = bounds.Centre, half = bounds.Size / 2;
        return Inside(columns.W + columns.X) && Inside(columns.W - columns.X) && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y) && Inside(columns.W + columns.Z) && Inside(columns.W - columns.Z);

        // Takes the corner furthest along the plane's normal, so only a box wholly behind a plane
        // fails.
        bool Inside(Vector4 plane) => Vector3.Dot(plane.AsVector3(), centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) + plane.W >= 0;
    }
}
