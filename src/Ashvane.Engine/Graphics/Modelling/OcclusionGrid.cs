/*
 * Marks the cells of a cube that a model's faces pass through, then walks rays through them to
 * measure crowding. The constructor does all the marking, so Crowding only reads.
 */
using System.Collections;

namespace Ashvane.Engine;

/// <summary>A coarse record of where a model's faces are, to tell how hemmed in a point on it is.</summary>
sealed class OcclusionGrid
{
    const int Cells = 56, FirstStep = 2, LastStep = 7;

    static readonly Vector3[] Rays =
        [Vector3.UnitZ, .. Enumerable.Range(0, 6).Select(i => Rotations.FromAngles(0, 0, i * 60).Apply(new(0.75f, 0, 0.66f)))];

    readonly BitArray filled = new(Cells * Cells * Cells);
    readonly Vector3 origin;
    readonly float cell;

    public OcclusionGrid(List<Face> faces, Bounds bounds)
    {
        cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / (Cells - 1);
        // Half a cell of slack: the longest side spans 55 cells and runs from 0.5 to 55.5, inside
        // the 56.
        origin = bounds.Min - new Vector3(cell / 2);
        foreach (var corners in faces.Select(face => face.Corners))
        {
            for (int i = 2; i < corners.Length; i++) Fill(corners[0].Position, corners[i - 1].Position, corners[i].Position);
        }
    }

    /// <summary>From 0 in the open to 1 in a pit.</summary>
    public float Crowding(Vector3 point, Vector3 normal)
    {
        var outward = Rotations.Facing(normal);
        float crowding = 0;
        foreach (var ray in Rays)
        {
            var stride = outward.Apply(ray) * cell;
            // Starts two strides out so that the point's own surface hardly counts. A hit there
            // adds 1, one at step 7 adds 1/6, and a miss ends at 8 and adds 0.
            int step = FirstStep;
            while (step <= LastStep && !(IndexOf(point + normal * (cell / 2) + stride * step) is int index && filled[index])) step++;
            crowding += (LastStep + 1f - step) / (LastStep + 1 - FirstStep);
        }

        return crowding / Rays.Length;
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Samples lie less than two thirds of a cell apart along both edges, and the added 1
        // avoids dividing by zero.
        int alongB = (int)(Vector3.Distance(a, b) / cell * 1.5f) + 1, alongC = (int)(Vector3.Distance(a, c) / cell * 1.5f) + 1;
        for (int i = 0; i <= alongB; i++)
        {
            // Stays within the triangle: with alongB 2 and alongC 4, i = 1 lets j run to 2.
            for (int j = 0; j * alongB <= (alongB - i) * alongC; j++)
            {
                if (IndexOf(a + (b - a) * i / alongB + (c - a) * j / alongC) is int index) filled[index] = true;
            }
        }
    }

    int? IndexOf(Vector3 point)
    {
        var place = (point - origin) / cell;
        // The range is checked before the casts, which would round -0.4 into cell 0.
        return place is { X: >= 0 and < Cells, Y: >= 0 and < Cells, Z: >= 0 and < Cells }
            ? ((int)place.X * Cells + (int)place.Y) * Cells + (int)place.Z
            : null;
    }
}
