namespace Ambler.Utils;

/// <summary>Tells what ground a ray has hit.</summary>
public static class TextureReader
{
    public static Surface GetTextureFromRaycast(RayHit hit) =>
        GetTextureFromTerrain(hit) ?? GetTextureFromRenderer(hit);

    public static Surface GetTextureFromRenderer(RayHit hit) => hit.Collider.Surface;

    /// <summary>The strongest layer of the terrain that was hit, the first of equals; null off a terrain.</summary>
    public static Surface? GetTextureFromTerrain(RayHit hit)
    {
        if (hit.Collider.Owner.Find<Terrain>() is not { } terrain)
            return null;

        var weights = GetTextureValues(hit.Point - terrain.Owner.Position, terrain);
        int strongest = 0;
        for (int layer = 1; layer < weights.Length; layer++)
            strongest = weights[layer] > weights[strongest] ? layer : strongest;
        return terrain.Surfaces[strongest];
    }

    public static ReadOnlySpan<float> GetTextureValues(Vector3 localPosition, Terrain terrainData)
    {
        var cell = new Vector2(localPosition.X, localPosition.Z) / terrainData.Size * (terrainData.Resolution - 1);
        return terrainData.WeightsAt((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y));
    }
}
