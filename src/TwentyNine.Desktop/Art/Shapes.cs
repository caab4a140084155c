/*
 * Builds shapes as trees: circles, ellipses, boxes and polygons measure a point themselves, while
 * the other shapes combine or adjust the answers of the shapes they hold. Bounds are worked out
 * once, at construction, from the inputs or from the inner shapes' bounds. A fill such as Mask.Of
 * visits just the pixels within the bounds, and its calls to Distance run down the tree. Bounds
 * must therefore enclose a shape's whole inside, or part of it is cut off. Curve supplies corner
 * points for polygons with bent sides.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace TwentyNine.Desktop.Art;

/// <summary>Axis-aligned bounds in canvas pixels; they limit how many pixels a fill has to visit.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not overlap give a Min beyond Max; Mask.Of turns the negative size into zero,
    /// and the loops of Trace then do not run.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds Inflate(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    public static Bounds Around(Vector2[] points)
    {
        // Starting from a real point keeps the origin out of the bounds. An empty array throws
        // here.
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
        {
            bounds = new Bounds(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
        }

        return bounds;
    }
}

/// <summary>
/// A region described by its signed distance (negative inside). One distance per pixel is enough
/// to anti-alias the edge, and unions, cut-outs and outlines are simple arithmetic on distances.
/// </summary>
internal abstract class Shape
{
    public abstract Bounds Bounds { get; }

    public abstract float Distance(Vector2 point);

    public static Shape Circle(Vector2 center, float radius) => new CircleShape(center, radius);

    public static Shape Ellipse(Vector2 center, Vector2 radii) => new EllipseShape(center, radii);

    public static Shape Rectangle(float x, float y, float width, float height, float cornerRadius = 0f) =>
        new BoxShape(new Vector2(x + width / 2f, y + height / 2f), new Vector2(width / 2f, height / 2f), cornerRadius);

    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A diamond-shaped lozenge, the small jewel of bands and borders.</summary>
    public static Shape Lozenge(Vector2 center, Vector2 halfSize) =>
        Polygon(center - new Vector2(0f, halfSize.Y), center + new Vector2(halfSize.X, 0f), center + new Vector2(0f, halfSize.Y), center - new Vector2(halfSize.X, 0f));

    /// <summary>A star with its first point straight up.</summary>
    public static Shape Star(Vector2 center, float outerRadius, float innerRadius, int points)
    {
        // Outer and inner corners alternate, so 5 points make 10 corners, 36 degrees apart.
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI * i / points;
            float radius = i % 2 == 0 ? outerRadius : innerRadius;
            // Y grows downwards, so the minus puts corner 0 at the top and the others follow
            // clockwise.
            corners[i] = center + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius;
        }

        return Polygon(corners);
    }

    public static Shape Union(params Shape[] parts) => new UnionShape(parts);

    public Shape Intersect(Shape other) => new IntersectShape(this, other);

    /// <summary>A band of the given width centred on this shape's edge.</summary>
    public Shape Outline(float width) => new OutlineShape(this, width / 2f);

    /// <summary>
    /// A negative amount shrinks the shape: a circle of radius 78 grown by -6 gets radius 72.
    /// </summary>
    public Shape Grow(float amount) => new GrowShape(this, amount);

    /// <summary>This shape scaled, turned (radians, clockwise on screen) and then moved by offset.</summary>
    public Shape Placed(Vector2 offset, float scale = 1f, float angle = 0f) => new PlacedShape(this, offset, scale, angle);

    private sealed class CircleShape(Vector2 center, float radius) : Shape
    {
        public override Bounds Bounds { get; } = new(center - new Vector2(radius), center + new Vector2(radius));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point) => Vector2.Distance(point, center) - radius;
    }

    private sealed class EllipseShape(Vector2 center, Vector2 radii) : Shape
    {
        public override Bounds Bounds { get; } = new(center - radii, center + radii);

        // A first-order estimate of the true distance: exact on the edge, which is all anti-aliasing needs.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point)
        {
            var p = point - center;
            float k0 = (p / radii).Length();
            float k1 = (p / (radii * radii)).Length();
            // At the centre k1 is zero and cannot divide, so the smaller radius gives the depth.
            // With radii (4, 2), an offset of (8, 0) gives k0 = 2, k1 = 0.5 and the exact distance
            // 4, but (2, 0) gives -2 where the true depth is about 1.63.
            return k1 > 0f ? k0 * (k0 - 1f) / k1 : -MathF.Min(radii.X, radii.Y);
        }
    }

    private sealed class BoxShape(Vector2 center, Vector2 halfSize, float cornerRadius) : Shape
    {
        public override Bounds Bounds { get; } = new(center - halfSize, center + halfSize);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point)
        {
            // Abs folds the four quadrants into one; q is then measured from the centre of that
            // quadrant's corner arc.
            var q = Vector2.Abs(point - center) - halfSize + new Vector2(cornerRadius);
            // The first term works outside the arc centres, the second within them. With half size
            // (10, 5) and radius 2, the middle has q = (-8, -3) and gives 0 - 3 - 2 = -5, the
            // depth below the nearest side.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - cornerRadius;
        }
    }

    private sealed class PolygonShape : Shape
    {
        /// <summary>
        /// The caller's array is kept, not copied, while edges and bounds are derived from it once,
        /// so its points must not change afterwards.
        /// </summary>
        private readonly Vector2[] _points;
        private readonly Vector2[] _edges;
        private readonly float[] _inverseLengthsSquared;

        public PolygonShape(Vector2[] points)
        {
            _points = points;
            _edges = new Vector2[points.Length];
            _inverseLengthsSquared = new float[points.Length];
            for (int i = 0; i < points.Length; i++)
            {
                // Each edge runs from a point back to the one before it. Adding the length keeps
                // the index from going negative, so point 0 joins the last and closes the outline.
                _edges[i] = points[(i + points.Length - 1) % points.Length] - points[i];
                // Neighbouring points must differ: a zero-length edge has an infinite inverse, and
                // zero times infinity makes the distance NaN.
                _inverseLengthsSquared[i] = 1f / _edges[i].LengthSquared();
            }

            Bounds = Bounds.Around(points);
        }

        public override Bounds Bounds { get; }

        // Nearest edge for the distance, crossing parity for the sign, so concave outlines work too.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point)
        {
            float nearest = float.MaxValue;
            bool inside = false;
            for (int i = 0; i < _points.Length; i++)
            {
                var start = _points[i];
                var edge = _edges[i];
                var w = point - start;
                // Clamping the projection keeps the nearest spot on the edge itself, so beyond
                // either end the distance is to the corner.
                var offEdge = w - edge * Math.Clamp(Vector2.Dot(w, edge) * _inverseLengthsSquared[i], 0f, 1f);
                nearest = MathF.Min(nearest, offEdge.LengthSquared());
                bool above = point.Y >= start.Y;
                bool below = point.Y < start.Y + edge.Y;
                // The two flags agree only when the edge spans the point's height. One end counts
                // and the other does not, so a ray through a corner is not counted twice. The last
                // test keeps crossings to the right of the point: in a square from (0, 0) to (4,
                // 4), the point (1, 1) crosses just the right side, one flip, and is inside.
                if (above == below && above == edge.X * w.Y > edge.Y * w.X)
                {
                    inside = !inside;
                }
            }

            // Squared lengths are compared in the loop, so a single root is enough here.
            return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        }
    }

    private sealed class UnionShape : Shape
    {
        private readonly Shape[] _parts;
        private readonly Bounds[] _partBounds;

        public UnionShape(Shape[] parts)
        {
            _parts = parts;
            _partBounds = new Bounds[parts.Length];
            for (int i = 0; i < parts.Length; i++)
            {
                _partBounds[i] = parts[i].Bounds;
            }

            // Needs at least one part; an empty union throws here.
            Bounds = _partBounds[0];
            foreach (var bounds in _partBounds)
            {
                Bounds = Bounds.Union(bounds);
            }
        }

        public override Bounds Bounds { get; }

        // A part is no nearer than its bounds, so one whose bounds lie beyond the nearest part so far
        // is skipped. Inside its bounds a part is always asked, as it may reach deeper inside.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point)
        {
            // Squaring this start value overflows to infinity, so the first part is measured
            // however far away it lies.
            float distance = float.MaxValue;
            for (int i = 0; i < _parts.Length; i++)
            {
                var bounds = _partBounds[i];
                float gapSquared = Vector2.Max(Vector2.Max(bounds.Min - point, point - bounds.Max), Vector2.Zero).LengthSquared();
                // The sign is checked first because squaring would lose it: once the point is
                // inside one part, a part whose bounds it lies outside cannot lower the result.
                // With a distance of 3 so far, bounds 4 away are skipped, as 16 is not below 9.
                if (gapSquared == 0f || (distance > 0f && gapSquared < distance * distance))
                {
                    distance = MathF.Min(distance, _parts[i].Distance(point));
                }
            }

            return distance;
        }
    }

    private sealed class IntersectShape(Shape first, Shape second) : Shape
    {
        public override Bounds Bounds { get; } = first.Bounds.Intersect(second.Bounds);

        /// <summary>
        /// The larger distance is negative only where both are. Outside, near a corner where the
        /// edges meet, it can be less than the true distance.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point) => MathF.Max(first.Distance(point), second.Distance(point));
    }

    private sealed class OutlineShape(Shape inner, float halfWidth) : Shape
    {
        public override Bounds Bounds { get; } = inner.Bounds.Inflate(halfWidth);

        /// <summary>
        /// Abs makes both sides of the edge alike: with a width of 1.5, a point 0.5 inside or
        /// outside gives 0.5 - 0.75 = -0.25.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point) => MathF.Abs(inner.Distance(point)) - halfWidth;
    }

    private sealed class GrowShape(Shape inner, float amount) : Shape
    {
        /// <summary>
        /// Shrinking leaves the inner bounds as they are: larger than needed, but still enclosing
        /// the shape.
        /// </summary>
        public override Bounds Bounds { get; } = inner.Bounds.Inflate(MathF.Max(amount, 0f));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point) => inner.Distance(point) - amount;
    }

    private sealed class PlacedShape : Shape
    {
        private readonly Shape _inner;
        private readonly Vector2 _offset;
        private readonly float _scale;
        /// <summary>
        /// Undoes the turn only; Distance undoes the move and the scale itself, as it needs the
        /// scale again for the result.
        /// </summary>
        private readonly Matrix3x2 _toLocal;

        public PlacedShape(Shape inner, Vector2 offset, float scale, float angle)
        {
            _inner = inner;
            _offset = offset;
            _scale = scale;
            _toLocal = Matrix3x2.CreateRotation(-angle);
            // System.Numerics applies these from left to right. Scaling and turning come before
            // the move, so they act about the inner shape's origin.
            var toWorld = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(offset);
            var b = inner.Bounds;
            // All four corners are needed, since after a turn the old Min and Max need not be the
            // extremes.
            Vector2[] corners =
            [
                Vector2.Transform(b.Min, toWorld),
                Vector2.Transform(b.Max, toWorld),
                Vector2.Transform(new Vector2(b.Min.X, b.Max.Y), toWorld),
                Vector2.Transform(new Vector2(b.Max.X, b.Min.Y), toWorld),
            ];
            Bounds = Bounds.Around(corners);
        }

        public override Bounds Bounds { get; }

        /// <summary>
        /// Undoes move, turn and scale in reverse order, then scales the answer back to canvas
        /// units. A circle of radius 0.5 at scale 40, measured 30 from its centre, gives (0.75 -
        /// 0.5) * 40 = 10. The scale must be above zero: a negative one would swap inside and
        /// outside.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 point) =>
            _inner.Distance(Vector2.Transform(point - _offset, _toLocal) / _scale) * _scale;
    }
}

/// <summary>Points along curves, for polygon outlines with gentle bends.</summary>
internal static class Curve
{
    /// <summary>Points of a quadratic Bézier from its start up to, but not including, its end.</summary>
    public static Vector2[] Quadratic(Vector2 from, Vector2 control, Vector2 to, int segments = 8)
    {
        var points = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            // With 8 segments t stops at 7/8. The next run supplies the end point, so joined runs
            // do not repeat a corner and give PolygonShape a zero-length edge.
            float t = i / (float)segments;
            float u = 1f - t;
            // The weights add up to 1; halfway they are 0.25, 0.5 and 0.25, so the curve bends
            // towards the control point without reaching it.
            points[i] = u * u * from + 2f * u * t * control + t * t * to;
        }

        return points;
    }

    /// <summary>Runs of points one after another, as one outline.</summary>
    public static Vector2[] Join(params Vector2[][] runs)
    {
        int count = 0;
        foreach (var run in runs)
        {
            count += run.Length;
        }

        var points = new Vector2[count];
        int at = 0;
        foreach (var run in runs)
        {
            // Points are copied as they are, repeats included, so runs should leave out the point
            // that the next one starts with.
            Array.Copy(run, 0, points, at, run.Length);
            at += run.Length;
        }

        return points;
    }
}
