namespace Forecourt.Platform.Navigation;

/// <summary>
/// Everyone on foot, and how a walker makes way among them: it veers aside from whoever stands ahead, keeping to the
/// right where someone is dead ahead, so that two who meet pass each other; and it steps into no one where there is
/// room.
/// </summary>
internal static class Crowd
{
    // How far beyond touching a walker begins to veer.
    private const float LookAhead = 1.2f;

    // The room left between two who pass.
    private const float Berth = 0.15f;

    // How hard a walker veers from someone it is about to touch, against 1 for going on its way.
    private const float Veer = 1.5f;

    public static List<ICrowdMember> InPlay => PerRun<List<ICrowdMember>>.Value;

    /// <summary>Where a walker that meant to step from one point to another goes instead.</summary>
    public static Vector2 MakeWay(ICrowdMember walker, Vector2 from, Vector2 to, NavigationMesh? mesh)
    {
        float stride = Vector2.Distance(from, to);
        if (stride == 0)
            return to;

        var heading = (to - from) / stride;
        var aside = Aside(walker, from, heading);

        // Veering one way may lead into an obstacle. Then it veers the other way, or failing that keeps to its way.
        var step = new Step(walker, to, heading, mesh);
        if (aside != Vector2.Zero)
        {
            if (step.TryTake(from + Vector2.Normalize(heading + aside) * stride, out var veered))
                return veered;
            if (step.TryTake(from + Vector2.Normalize(heading - aside) * stride, out veered))
                return veered;
        }
        return step.TryTake(to, out var kept) ? kept : to;
    }

    /// <summary>The sum of the veers from everyone ahead, across the heading.</summary>
    private static Vector2 Aside(ICrowdMember walker, Vector2 from, Vector2 heading)
    {
        var aside = Vector2.Zero;
        foreach (var other in InPlay)
        {
            if (other != walker)
                aside += VeerFrom(heading, other.Spot - from, walker.Radius + other.Radius);
        }
        return aside;
    }

    private static Vector2 VeerFrom(Vector2 heading, Vector2 offset, float reach)
    {
        float distance = offset.Length();
        float across = Plan.Cross(heading, offset);
        if (distance >= reach + LookAhead || Vector2.Dot(offset, heading) <= 0 || MathF.Abs(across) >= reach + Berth)
            return Vector2.Zero;

        float urgency = 1 - MathF.Max(0, distance - reach) / LookAhead;
        return RightOf(heading) * (across >= 0 ? urgency * Veer : -urgency * Veer);
    }

    private static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    /// <summary>One step of a walker, which must keep out of everyone and on open ground.</summary>
    private readonly record struct Step(ICrowdMember Walker, Vector2 Planned, Vector2 Heading, NavigationMesh? Mesh)
    {
        /// <summary>Moves a point out of everyone it overlaps, and answers whether it is then on open ground.</summary>
        public bool TryTake(Vector2 point, out Vector2 kept)
        {
            kept = KeepApart(point);
            return kept == Planned || IsOpen(kept);
        }

        /// <summary>Pushes a point straight away from each one it overlaps, or to the right from one it is on.</summary>
        private Vector2 KeepApart(Vector2 point)
        {
            foreach (var other in InPlay)
            {
                float reach = Walker.Radius + other.Radius;
                var away = point - other.Spot;
                if (other == Walker || away.LengthSquared() >= reach * reach)
                    continue;

                away = away == Vector2.Zero ? RightOf(Heading) : Vector2.Normalize(away);
                point = other.Spot + away * reach;
            }
            return point;
        }

        private bool IsOpen(Vector2 point)
        {
            if (Mesh?.Contains(point) == false)
                return false;

            foreach (var obstacle in NavigationObstacle.InPlay)
            {
                if (obstacle.Widened(Walker.Radius).Contains(point))
                    return false;
            }
            return true;
        }
    }
}
