/*
 * Finds what one collider has begun to touch since the last frame. Feel runs after the bodies have
 * moved, keeps this frame's touches beside the previous ones, and queues only the new, which
 * PhysicsWorld tells to listeners afterwards.
 */
namespace Ashvane.Engine;

/// <summary>Follows one listening collider from frame to frame, so that however fast it moves it skips nothing.</summary>
internal sealed class ContactProbe(Collider collider, IContactListener listener)
{
    // The solver holds a body a hair off the surface that it bounces on.
    const float Skin = 0.05f;

    readonly Body? body = collider.Object.FindAbove<Body>();
    List<Collider> touching = [], touchedBefore = [];
    Vector3? lastCentre;

    public Collider Collider => collider;

    public void Feel(List<Collider> all, List<(IContactListener, RayHit)> begun)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();

        // On the first call travel is 0, so only the overlap test runs.
        Vector3 centre = collider.Centre, from = lastCentre ?? centre;
        lastCentre = centre;
        float travel = Vector3.Distance(from, centre), reach = collider.Reach + Skin;
        var path = new Ray(from, centre - from);

        foreach (var other in all)
        {
            // Adding travel makes the sphere about the end point cover the whole path.
            if (Vector3.Distance(other.Centre, centre) > other.Reach + reach + travel || !Feels(other)) continue;
            // A cast that starts inside a shape misses, so the overlap test must follow it.
            if (!(travel > Skin && other.Cast(path, travel, out var hit)) && !Overlaps(other, centre, reach, out hit)) continue;

            touching.Add(other);
            if (!touchedBefore.Contains(other)) begun.Add((listener, hit));
            // Repeats on every touching frame; Deflect ignores a body already moving away along
            // the normal.
            if (!collider.IsTrigger && !other.IsScenery) body?.Deflect(hit.Normal);
        }
    }

    static bool Overlaps(Collider other, Vector3 centre, float reach, out RayHit hit)
    {
        var nearest = other.Nearest(centre);
        hit = new RayHit(other, nearest, (centre - nearest).Normalized(), Vector3.Distance(nearest, centre));
        return hit.Distance <= reach;
    }

    bool Feels(Collider other) => (collider.IsTrigger || other.StopsBodies) && other.Object.Root != collider.Object.Root;
}
