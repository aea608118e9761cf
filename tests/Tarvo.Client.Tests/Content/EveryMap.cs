using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>The maps that the content builds, so that a check over maps takes in a new one without a word.</summary>
public static class EveryMap
{
    public static TheoryData<MapId> Ids => [.. Places.All.Select(map => map.Id)];

    /// <summary>Lays the map's ground into the world of the running host, as the map's scene does.</summary>
    public static NavMesh LayGround(MapLayout p_Layout) =>
        Stage.Add("Ground").Add(new NavSurface { Mesh = p_Layout.BuildMesh() }).Mesh!;
}
