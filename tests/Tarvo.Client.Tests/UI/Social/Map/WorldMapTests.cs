/*
 * Exercises the world map and the minimap: clouds, mist, icon filters, zoom and pan, quest
 * destinations and party markers. Most tests get the map through Open, which sets its target,
 * starts it on a map, shows its menu and steps once. Changes are then made on the server or by
 * simulated clicks, wheel and fingers, and read back from the scenery, the map camera or the
 * controller.
 */
using static Tarvo.Client.Tests.QuestSamples;

namespace Tarvo.Client.Tests;

public sealed class WorldMapTests
{
    private static UIMap Map => UIUtils.m_UIMap!;

    [GameFact]
    public void Clouds_cover_an_area_until_it_is_discovered_and_filters_hide_one_kind_of_icon()
    {
        using var duet = WithInterface();
        var area = Stage.Add(new SceneObject("Area") { LocalPosition = new(30, 30) });
        area.Add(new BoxCollider { Size = new(60), IsTrigger = true });
        // The zone number ties the area to the player's discoveries: adding 4 to them below is
        // what clears its clouds.
        area.Add(new EnvironmentArea { m_ZoneId = 4 });
        // The preset 77 is unknown and must be skipped: of three icons, two reach the map.
        IconPosition[] icons = [Icon(OverHeadIconPreset.Shop), Icon(OverHeadIconPreset.Repair), Icon((OverHeadIconPreset)77)];
        // Icons may arrive before the map has been started, and must then be ignored without an
        // error.
        Map.UpdateIconsOnMap(icons);
        Assert.Empty(Map.m_Scenery.m_IconAnchor.Children);

        Open(duet, p_MapID: 999);
        // No picture exists for map 999, so the map falls back to that of map 10.
        Assert.Equal("Map10 picture", Map.m_CurrentMapTexture!.Name);
        Assert.Equal(9, Map.m_Scenery.m_CloudsAnchor.Children.Count);
        duet.Serve(me => me.m_DiscoveryArea.Add(4));
        Assert.Empty(Map.m_Scenery.m_CloudsAnchor.Children);

        duet.Serve(me => me.CallTargetSendMapIcons(null, icons));
        duet.Click("mark/shop");
        // The shop icon is hidden, not removed, so the children still number two.
        Assert.Equal([false, true], Map.m_Scenery.m_IconAnchor.Children.Select(icon => icon.Active));
        // A new set of icons resets the filters, so the button must lose its tint too, or it would
        // claim that shops are still hidden.
        duet.Serve(me => me.CallTargetSendMapIcons(null, icons));
        Assert.Equal(Color.White, duet.Find<UIMapFilterIcons>("mark/shop").m_Image.Color);
        duet.Serve(me => me.CallTargetSendMapIcons(null, null!));
        // Closing is tried after a null list, to show that the map still works and still tells the
        // server.
        Assert.Equal(["CmdMapIsOpen(False)"], duet.CommandsOf(Map.ShowOrHide));

        static IconPosition Icon(OverHeadIconPreset p_Type) => new() { m_TypeIcon = p_Type };
    }

    [GameFact]
    public void Mist_surrounds_the_picture_as_far_as_a_view_at_its_edge_reaches()
    {
        using var duet = Open(WithInterface());
        Rect picture = Map.Controller.m_SpriteRenderer!.Bounds;
        var mist = Map.m_Scenery.m_MistAnchor.Children.Select(child => child.Get<SpriteRenderer>()!.Bounds).ToList();
        // Points are taken beyond the four sides and one corner, from just outside the picture to
        // 330 away, so a gap at the seam or too thin a border is caught.
        foreach (float reach in new[] { 1f, 150f, 330f })
        {
            Vector2[] beyond =
            [
                new(picture.X - reach, picture.Center.Y), new(picture.MaxX + reach, picture.Center.Y),
                new(picture.Center.X, picture.Y - reach), new(picture.Center.X, picture.MaxY + reach),
                new(picture.X - reach, picture.Y - reach),
            ];
            Assert.All(beyond, point => Assert.Contains(mist, each => each.Contains(point)));
        }
        // The mist may surround the picture but must leave its middle clear.
        Assert.DoesNotContain(mist, each => each.Contains(picture.Center));
    }

    [GameFact]
    public void The_map_zooms_within_its_limits_and_pans_until_it_is_recentred()
    {
        using var duet = Open(WithInterface());
        duet.Hover(Map.m_View);
        // One notch of the wheel is 20, and a step that would pass a limit is refused, not
        // shortened: 210 goes to 230, but 220 stays, as 240 is too far; 80 goes to 60, but 60
        // stays.
        foreach (var (from, wheel, to) in new[] { (200, -1, 220), (220, -1, 220), (210, -1, 230), (80, 1, 60), (60, 1, 60) })
        {
            Map.m_CameraMap.HalfHeight = from;
            duet.Scroll(wheel);
            duet.Step();
            Assert.Equal(to, Map.m_CameraMap.HalfHeight);
        }

        Vector2 middle = Map.m_View.ScreenRect.Center, side = new(100, 0);
        // Dragging left and down moves the camera right and up, as if the map itself were pulled.
        duet.Drag(middle, middle - new Vector2(200, 100));
        duet.Click(Symbols.Up).Advance(0.5f);
        // The pan button must let go of the joystick, or the map would drift on, while following
        // stays off until the map is recentred.
        Assert.Equal((Vector2.Zero, true), (Map.m_MovementJoystick, Map.Controller.m_DontFollow));
        Assert.True(Map.m_CameraMap.Object.Position is { X: > 20, Y: > 10 });
        duet.Click(MapScenery.RecentreIcon).Advance(0.5f);
        Assert.Equal(duet.Me.Object.Position, Map.m_CameraMap.Object.Position);

        Fingers(InputKind.TouchDown, side);
        Fingers(InputKind.TouchMove, side / 2);
        Fingers(InputKind.TouchUp, side / 2);
        // The wheel cases left the half height at 60. Halving the gap between the fingers zooms
        // out by one step of 20, not in proportion, which would give 120.
        Assert.Equal(80, Map.m_CameraMap.HalfHeight);

        void Fingers(InputKind p_Kind, Vector2 p_Spread)
        {
            // The fingers lie on opposite sides of the middle and move in the same frame, so only
            // the distance between them changes.
            duet.Input(new InputEvent(p_Kind, Position: middle - p_Spread),
                new InputEvent(p_Kind, Position: middle + p_Spread, Finger: 1));
            duet.Step();
        }
    }

    [GameFact]
    public void Each_click_on_a_quest_goes_to_its_next_place_nearest_first()
    {
        // The places are out of order, with 20 given twice and the nearest one, 5, belonging to a
        // different objective, number 9.
        Quest quest = Make(1, "Hunt") with
        {
            m_QuestObjectivePositions = [Zone(10), Zone(30), Zone(20), Zone(20), Zone(5) with { m_ObjectiveId = 9 }],
            m_QuestFinisherLocations = [new(50, 0)],
        };
        using var duet = Open(WithInterface()).WithQuests(quest, Daily(2, "Daily"));
        Assert.Equal([1], Map.m_QuestList.m_Quests.Keys.Select(id => (int)id));
        // The first click picks the nearest place, 10, and later ones go on to 20 and 30 and round
        // to 10 again. The double 20 is visited once, and 5 is passed over.
        Assert.Equal([10, 20, 30, 10], new[] { "Where next?", "Hunt", "Hunt", "Hunt" }.Select(Destination));

        duet.WithQuests(quest with { m_ObjectifsProgress = Make(1, "", 5).m_ObjectifsProgress });
        // With the objective at 5 of 5, the only place left to go is where the quest is handed in,
        // at 50.
        Assert.Equal(50, Destination("Hunt"));
        Assert.Single(Map.m_Scenery.m_QuestIndicatorAnchor.Children, place => place.Active);

        float Destination(string p_Click)
        {
            duet.Click(p_Click);
            return Map.Controller.m_Destination.X;
        }

        static QuestObjectivePosition Zone(short p_X) => new() { m_X = p_X, m_Radius = 5 };
    }

    [GameFact]
    public void Members_are_marked_once_they_are_in_sight_and_until_they_leave_the_party()
    {
        using var duet = Open(WithInterface());
        // Id 1 is the player itself, which gets no marker. The other two test a very long name and
        // a race that does not exist.
        PartyMember me = new() { m_ID = 1 }, bob = new() { m_ID = 2, m_Name = Endless }, odd = new() { m_ID = 3, m_Race = 99 };
        duet.AddPlayer(3, Vector2.One);
        duet.Serve(player => player.m_Party = new Party { m_Members = [me, bob, odd] });
        // Only player 3 is in sight yet, so Bob has no entry although he is in the party.
        Assert.Null(Assert.Single(Map.m_PartyMembers).m_Arrow);

        var seen = duet.AddPlayer(2, Vector2.One);
        // Id 4 is not in the party, and its position must be ignored without an error.
        duet.Serve(player => Array.ForEach([2u, 3u, 4u], id => player.CallTargetPartyPosSync(null, id, new Vector2(7, 8))));
        Assert.Equal(new Vector2(7, 8), Map.m_PartyMembers[1].m_Arrow!.Position);
        duet.CheckHolds(Map);

        duet.Serve(seen, player => Net.Server.Despawn(player.Identity));
        // A default party has no member list at all, so leaving is tested with null, not with an
        // empty array.
        duet.Serve(player => player.m_Party = default);
        Assert.Equal((0, false), (Map.m_PartyMembers.Count, Map.m_UIPartyMemberList.Container!.Visible));
    }

    [GameFact]
    public void The_minimap_zooms_within_its_limits()
    {
        using var duet = WithInterface();
        var minimap = UIUtils.m_UIMinimap!;
        // Unlike the big map, the minimap shortens a step at its limits: 7 less 5 would be 2 but
        // stops at 5, and 48 plus 5 stops at 50.
        foreach (var (from, button, to) in new[] { (7, minimap.plusButton, 5), (20, minimap.plusButton, 15),
            (48, minimap.minusButton, 50) })
        {
            minimap.minimapCamera.HalfHeight = from;
            duet.Step();
            duet.Click(button);
            Assert.Equal(to, minimap.minimapCamera.HalfHeight);
        }
    }

    /// <summary>
    /// Returns the duet it was given, so that it can be chained and the caller's "using" still
    /// disposes it. The target is set before the map starts, and the final step lets the map draw
    /// before anything is read.
    /// </summary>
    private static Duet Open(Duet p_Duet, ushort p_MapID = 10)
    {
        Map.Controller.target = p_Duet.Me.Object;
        Map.StartOn(p_Duet.Me, p_MapID);
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Map);
        p_Duet.Step();
        return p_Duet;
    }
}
