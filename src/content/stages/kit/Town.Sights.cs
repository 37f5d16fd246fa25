namespace Quellmarch.Content;

// The great painted features beyond a town, by which a stage is known at a glance. They are paint only, so that they
// cost the stage no pieces, and they lie under the roads, which cross them as causeways.
internal sealed partial class Town
{
    private const float SightHeight = 0.04f;

    /// <summary>A lake with an island, and a smaller pond beside it.</summary>
    public Town Lake(Vector2 at, float radius, float heading)
    {
        var beside = at + Direction(heading + 90) * radius * 1.25f;
        var island = at - Direction(heading) * radius * 0.2f;
        Reserve(at, at, radius + 1);
        Reserve(beside, beside, radius * 0.45f + 1);
        _paint.Disc(_theme.Paving, OnGround(at, SightHeight), radius + 1, 18)
            .Disc(_theme.Water, OnGround(at, SightHeight + 0.02f), radius, 18)
            .Disc(_theme.Water.Lighter(0.2f), OnGround(at, SightHeight + 0.03f), radius * 0.7f, 16)
            .Disc(_theme.Paving, OnGround(island, SightHeight + 0.04f), radius * 0.25f, 9)
            .Disc(_theme.Paving, OnGround(beside, SightHeight), radius * 0.45f + 0.7f, 12)
            .Disc(_theme.Water, OnGround(beside, SightHeight + 0.02f), radius * 0.45f, 12);
        return this;
    }

    /// <summary>A river across the whole land, with a band of shore on either bank.</summary>
    public Town River(Vector2 through, float heading, float width)
    {
        var along = Direction(heading);
        Reserve(through - along * LandRadius, through + along * LandRadius, width / 2 + 1);
        for (var distance = -LandRadius; distance < LandRadius; distance += TileSize * 3)
        {
            var middle = through + along * (distance + TileSize * 1.5f);
            _paint.Patch(_theme.Paving, OnGround(middle, SightHeight), V(width + 2.4f, TileSize * 3), heading)
                .Patch(_theme.Water, OnGround(middle, SightHeight + 0.02f), V(width, TileSize * 3), heading)
                .Patch(
                    _theme.Water.Lighter(0.2f), OnGround(middle, SightHeight + 0.03f), V(width / 3, TileSize * 3), heading);
        }

        return this;
    }

    /// <summary>A patchwork of fields, so many across and so many deep, every other one ploughed.</summary>
    public Town Patchwork(Vector2 at, float heading, int across, int deep, Vector2 size)
    {
        for (var i = 0; i < across * deep; i++)
        {
            var cell = V(i % across - (across - 1) / 2f, i / across - (deep - 1) / 2f) * (size + V(1.2f, 1.2f));
            Field(at + Turned(cell, heading), size, heading, ploughed: (i + i / across) % 2 == 1);
        }

        return this;
    }

    /// <summary>A great paved square, chequered, with a ring in its middle.</summary>
    public Town Plaza(Vector2 at, float heading, Vector2 size)
    {
        const float Flag = 3;
        Reserve(at, at, size.Length() / 2);
        _paint.Patch(_theme.Paving, OnGround(at, SightHeight), size, heading);
        for (var x = -size.X / 2 + Flag / 2; x < size.X / 2; x += Flag)
        {
            for (var z = -size.Y / 2 + Flag / 2; z < size.Y / 2; z += Flag)
            {
                if ((int)MathF.Round((x + z) / Flag + 100) % 2 != 0) continue;
                var flag = OnGround(at + Turned(V(x, z), heading), SightHeight + 0.02f);
                _paint.Patch(_theme.Road, flag, V(Flag, Flag), heading);
            }
        }

        _paint.Disc(_theme.Paving, OnGround(at, SightHeight + 0.03f), size.Y / 3, 16)
            .Disc(_theme.Water, OnGround(at, SightHeight + 0.04f), size.Y / 4, 16);
        return this;
    }

    /// <summary>A pit dug in terraces, darker towards its flooded floor.</summary>
    public Town Quarry(Vector2 at, float heading, Vector2 size)
    {
        Reserve(at, at, size.Length() / 2);
        for (var step = 0; step < 4; step++)
        {
            var shade = step % 2 == 0 ? _theme.Paving.Darker(0.1f * step) : _theme.Road.Darker(0.1f * step);
            _paint.Patch(shade, OnGround(at, SightHeight + 0.01f * step), size * (1 - 0.2f * step), heading);
        }

        _paint.Patch(_theme.Water, OnGround(at, SightHeight + 0.05f), size * 0.36f, heading);
        return this;
    }

    /// <summary>Ponds strung along an arc, as in a marsh.</summary>
    public Town Marsh(Vector2 at, float heading, float radius)
    {
        for (var i = 0; i < 7; i++)
        {
            var angle = heading - 75 + 25 * i;
            var place = at + Direction(angle) * radius;
            var size = radius * (0.22f + 0.16f * MathF.Sin(i * 1.7f + 0.6f) * MathF.Sin(i * 1.7f + 0.6f));
            Reserve(place, place, size + 0.8f);
            _paint.Disc(_theme.Paving, OnGround(place, SightHeight), size + 0.7f, 12)
                .Disc(_theme.Water, OnGround(place, SightHeight + 0.02f), size, 12);
        }

        return this;
    }

    /// <summary>A wide bay of open water, rimmed with shore.</summary>
    public Town Bay(Vector2 at, float radius)
    {
        Reserve(at, at, radius + 1.5f);
        _paint.Disc(_theme.Paving, OnGround(at, SightHeight), radius + 1.5f, 24)
            .Disc(_theme.Water.Darker(0.12f), OnGround(at, SightHeight + 0.02f), radius, 24)
            .Disc(_theme.Water, OnGround(at, SightHeight + 0.03f), radius * 0.75f, 20);
        return this;
    }

    /// <summary>An offset turned by a heading, as a building of that heading turns its own.</summary>
    public static Vector2 Turned(Vector2 offset, float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * MathX.DegToRad);
        return V(offset.X * cos + offset.Y * sin, -offset.X * sin + offset.Y * cos);
    }
}
