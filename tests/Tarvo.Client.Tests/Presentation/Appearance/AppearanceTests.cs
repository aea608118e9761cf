/*
 * Checks how a player's look becomes sprites: which body parts are chosen, how sheets are
 * downloaded, composed and handed over, and when textures are let go. The constructor starts a web
 * server of its own, points the game's content path at it and waits for the dressing room to load
 * before it makes a player. A test starts a redraw with Dress and steps the host with Finish until
 * the redraw is done. Through the server's Intercept it can refuse or hold back single downloads
 * in between.
 */
using System.Reflection;
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.DressingRoom;

namespace Tarvo.Client.Tests;

public sealed class AppearanceTests : IDisposable
{
    private static readonly PhysicalCharacteristic Human = new() { m_Race = (byte)eRace.Human };
    private static readonly PhysicalCharacteristic Fox = new() { m_Race = (byte)eRace.Fox };

    private readonly TestHost m_Host = new();
    private readonly WebServer m_Web = new(0) { Content = new ServedContent(ContentFolder.Current, 1) };
    private readonly DressingRoom m_Room;
    private readonly Player m_Player;

    public AppearanceTests()
    {
        // Must be set before the room is added, because the room starts to load the manifest and
        // its data as soon as it is created.
        Utils.m_CDNPath = m_Web.Url;
        m_Room = Stage.Add("Room").Add<DressingRoom>();
        m_Host.Until(() => m_Room.IsOpen);
        m_Player = m_Room.NewPlayer();
    }

    public void Dispose()
    {
        // The host goes first, so that no running game is left asking a server that has stopped.
        m_Host.Dispose();
        m_Web.Dispose();
    }

    [GameFact]
    public void A_look_replaces_the_head_and_hair_in_place_and_adds_hair_to_a_race_without()
    {
        (eRace Race, uint Face, uint Hair, uint[] Parts)[] cases =
        [
            (eRace.Fox, 0, 0, [66, 1, 1, 2, 3, 3, 4, 4, 5, 6, 44]),
            (eRace.Human, 63, 71, [63, 71, 71, 10, 10, 11, 12, 12, 13, 13, 14]),
            (eRace.Lezard, 52, 71, [15, 15, 16, 17, 17, 52, 19, 19, 20, 21, 71, 71, 71, 71]),
            (eRace.MAX, 63, 0, []),
        ];
        // A zero id leaves the race's own part: the fox keeps all of its list. For the human, 63
        // takes the place of the head and 71 that of both hair entries. The lizard has no hair
        // entries, so its head changes in the middle of the list and four entries of 71 are added
        // at the end. MAX has no parts at all.
        foreach ((eRace race, uint face, uint hair, uint[] parts) in cases)
        {
            // The look has to be set before the skin, which takes the face and hair from it.
            m_Player.m_Characteristic = new() { m_VisageVisualId = face, m_HairVisualId = hair };
            Utils.SetPlayerSkin(m_Player, race);
            Assert.Equal(parts, m_Player.m_BodyPartList.Select(part => part.m_Id));
        }
    }

    [GameFact]
    public void A_refresh_names_every_frame_and_colours_hair_and_fur_apart()
    {
        Finish(Dress(m_Player, Human));
        Color[] plain = PortraitPixels();
        var (top, bottom) =
            (m_Player.m_SubAnimationTopBody.m_SpritesToAnimate!, m_Player.m_SubAnimationBottomBody.m_SpritesToAnimate!);
        Assert.Equal((384, 384), (top.Count, bottom.Count));
        // The portrait is not a picture of its own but the very sprite of one standing frame, so
        // it shows whether the upper body was replaced.
        Assert.Same(top["StopDown_2"].Sprite, m_Player.m_Portrait);
        // The legs look the same whichever weapon is held ready, so both clips share one texture.
        Assert.Same(bottom["WaitSwordLeft_3"].Sprite.Texture, bottom["WaitBowLeft_3"].Sprite.Texture);
        Assert.Equal(Direction.Up, top["LauchSpellNegatifUp_7"].Direction);

        // An id counts by its low 16 bits, and names no palette when they are negative.
        int[] hair = Changes(plain, Human with { m_HairSwapColorId = 65536 + 2, m_HairSwapColorIndex = 256 + 1 });
        int[] skin = Changes(plain, Human with { m_FurSwapColorId = 2, m_FurSwapColorIndex = 1 });
        // Both dyes must show, and no pixel may change with both, or hair and fur would not be
        // coloured apart.
        Assert.True(hair.Length > 0 && skin.Length > 0 && !hair.Intersect(skin).Any());
        // 0x8002 read as a signed 16-bit number is -32766, so no palette applies and the portrait
        // must equal the plain one.
        Assert.Empty(Changes(plain, Human with { m_FurSwapColorId = 0x8002, m_FurSwapColorIndex = 1 }));
    }

    [GameFact]
    public void A_thousand_refreshes_never_blink_and_leak_no_texture()
    {
        // Counted before anything is drawn, as the base for both counts at the end.
        int before = Texture.LiveCount;
        Finish(Dress(m_Player, Human));
        m_Player.m_SubAnimationTopBody.ShowFrame("StopDown_1");
        // Checked at each step, so a single frame with a destroyed sprite fails the test. The
        // handler stays attached when the player is destroyed below, hence the first condition.
        m_Host.Stepped += () => Assert.True(m_Player.IsDestroyed || m_Player.m_SubAnimationTopBody.renderer.Sprite.IsAlive());

        for (int i = 0; i < 1000; i++)
        {
            // The player starts as a human and the first refresh makes it a fox, so each refresh
            // really changes the look.
            Routine refresh = Dress(m_Player, i % 2 == 0 ? Fox : Human);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                m_Host.Step();
                return refresh.IsDone;
            }, LinkedGames.Patience));
        }

        // One player owns a texture for each sheet in each of four directions. A refresh that kept
        // its old textures would push the count far above that after a thousand rounds.
        Assert.Equal(before + 4 * TexturePlayer.SheetCount, Texture.LiveCount);
        m_Player.Object.Destroy();
        m_Host.Step();
        Assert.Equal(before, Texture.LiveCount);
    }

    [GameFact]
    public void A_crowd_that_arrives_at_once_is_shown_a_few_at_a_time_and_whole()
    {
        Finish(Dress(m_Player, Fox, Wardrobe.Sword));
        Player[] crowd = [.. Enumerable.Range(0, 20).Select(place => m_Room.NewPlayer(new(place, 0)))];
        Routine[] arrivals = [.. crowd.Select(player => Dress(player, Fox, Wardrobe.Sword))];
        int Shown() => crowd.Count(player => player.m_Portrait is not null);

        // Every sheet is composed before any is handed over, as when the main thread has fallen behind.
        m_Room.m_HoldsSheets = true;
        // The queues are private and found by name, so renaming the field makes this lookup return
        // null and the test throw.
        var finished = (ConcurrentQueue<QuerySprite>[])typeof(SpritesManager)
            .GetField("m_QueryExecutedQueue", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            m_Host.Step();
            // Each of the 20 players asks for one set of sheets per direction, so 80 finished
            // queries mean that all are waiting.
            return finished.Sum(queue => queue.Count) == 4 * crowd.Length;
        }, LinkedGames.Patience));
        m_Room.m_HoldsSheets = false;

        List<int> shownEachFrame = [];
        Assert.True(SpinWait.SpinUntil(() =>
        {
            int before = Shown();
            m_Host.Step();
            // Records how many players got their first portrait in this one step.
            shownEachFrame.Add(Shown() - before);
            return Array.TrueForAll(arrivals, arrival => arrival.IsDone);
        }, LinkedGames.Patience));

        Assert.Equal(crowd.Length, Shown());
        // With 80 results waiting, handing over everything at once would show 20 players in one
        // step. At most six may appear, and at least one step must show somebody.
        Assert.InRange(shownEachFrame.Max(), 1, 6);
    }

    [GameFact]
    public void A_skin_that_fails_to_download_is_left_out_and_fetched_again_by_the_next_refresh()
    {
        int requests = 0;
        m_Host.Log.Expect("404");
        m_Web.Intercept = http =>
        {
            bool refused = http.Request.Path.Value!.Contains("arms/") || http.Request.Path.Value.Contains("weapons/");
            // Only refused requests are counted, and atomically, since the server may answer
            // several at a time.
            Interlocked.Add(ref requests, refused ? 1 : 0);
            http.Response.StatusCode = refused ? 404 : 200;
            // True means the request has been answered here, so the server does not send the file
            // as well.
            return Task.FromResult(refused);
        };

        Finish(Dress(m_Player, Human, Wardrobe.Orb, 999));
        Color[] armless = PortraitPixels();
        // One request for the arms and one for the weapon: a failed download is not repeated
        // within the same refresh, though several directions miss it.
        Assert.Equal(2, requests);
        Assert.Equal(1, m_Host.Log.Count("NULL TEXTURE down id 10 name = HumanArms_ArmLeft_Down"));
        Assert.Equal(4, m_Host.Log.Count("NULL TEXTURE Orb_Weapon_"));
        Assert.Equal(1, m_Host.Log.Count("Failed Item : 999"));

        m_Web.Intercept = null;
        Finish(Dress(m_Player, Human, Wardrobe.Orb));
        // The log still holds the lines of the first refresh, so this total also shows that the
        // second one missed nothing.
        Assert.Equal(6, m_Host.Log.Count("NULL TEXTURE"));
        Assert.NotEqual(armless, PortraitPixels());
    }

    [GameFact]
    public void A_half_of_the_body_with_nothing_to_draw_keeps_what_it_showed()
    {
        Finish(Dress(m_Player, Human));
        var (top, bottom) =
            (m_Player.m_SubAnimationTopBody.m_SpritesToAnimate!, m_Player.m_SubAnimationBottomBody.m_SpritesToAnimate!);
        Sprite shown = m_Player.m_Portrait!;
        int textures = Texture.LiveCount;

        // Not one skin of the new look arrives: only the sword's empty entries reach the compositor.
        m_Host.Log.Expect("404");
        m_Web.Intercept = http =>
        {
            http.Response.StatusCode = 404;
            return Task.FromResult(true);
        };
        Finish(Dress(m_Player, Fox, Wardrobe.Sword));
        // The refresh ends normally, but the old sprites stay in place and none of their textures
        // is destroyed or doubled.
        Assert.Same(shown, m_Player.m_Portrait);
        Assert.Equal(textures, Texture.LiveCount);
        Assert.All(top.Values.Concat(bottom.Values), pair => Assert.True(pair.Sprite.IsAlive()));

        // Sheets come back for the upper body alone: the legs stay as they were.
        var upperOnly = new TexturePlayer();
        // The slots below SlotCount belong to the upper body and get real sheets. The rest belong
        // to the legs and get empty ones, which must leave the old legs alone.
        for (int i = 0; i < TexturePlayer.SheetCount; i++)
        {
            upperOnly.m_Textures[i] = i < CompressedPlayerTexture.SlotCount
                ? m_Player.m_PlayerTextures.m_Textures[(int)Direction.Down]!.m_Textures[i]
                : new TextureBytes();
        }

        Sprite legs = bottom["StopDown_1"].Sprite;
        m_Player.m_PlayerTextures.UpdateTexture(Direction.Down, upperOnly);
        Assert.NotSame(shown, m_Player.m_Portrait);
        Assert.Same(legs, bottom["StopDown_1"].Sprite);
        Assert.True(legs.IsAlive());
        // The new upper sheets take the place of the old ones, so the number of living textures
        // does not grow.
        Assert.Equal(textures, Texture.LiveCount);
    }

    [GameFact]
    public void A_player_destroyed_in_mid_refresh_lets_go_and_another_who_waited_on_its_download_is_still_drawn()
    {
        // The template is shared by all who wear the sword, and its count says how many refreshes
        // still hold its textures.
        ClientEquipmentTemplate sword = ClientScriptableItem.GetClientScriptableItem(Wardrobe.Sword)!.m_EquipmentTemplate;
        TaskCompletionSource gate = Hold("weapons/");
        Dress(m_Player, Fox, Wardrobe.Sword);
        Routine other = Dress(m_Room.NewPlayer(), Fox, Wardrobe.Sword);
        // Both refreshes must have laid claim to the sword before one player goes, or the test
        // would not cover a shared download.
        m_Host.Until(() => sword.m_LoadedCount == 2);

        m_Player.Object.Destroy();
        m_Host.Step(2);
        // The destroyed player gives up its claim while the download is still held back, and the
        // other's claim remains.
        Assert.Equal(1, sword.m_LoadedCount);

        gate.SetResult();
        Finish(other);
        Assert.Empty(m_Host.Log.Warnings);
        // Once the last refresh is done, the count is back at zero and the source texture is let
        // go.
        Assert.Equal(0, sword.m_LoadedCount);
        Assert.Null(sword.GetEquipmentTextureForCategory(EquipmentVisualIndex.Weapon).m_TextureDown);
    }

    [GameFact]
    public void A_slow_refresh_does_not_bring_back_a_look_that_was_replaced_meanwhile()
    {
        TaskCompletionSource gate = Hold("helmet/");
        Routine slow = Dress(m_Player, Human, Wardrobe.IronSet);
        // Two steps let the slow refresh get under way with the old look before the next one
        // replaces it.
        m_Host.Step(2);
        Finish(Dress(m_Player, Human));
        Sprite? bareHeaded = m_Player.m_Portrait;

        gate.SetResult();
        Finish(slow);

        Assert.Same(bareHeaded, m_Player.m_Portrait);
    }

    /// <summary>
    /// Holds back each request whose path contains the folder until the returned gate is set, and
    /// lets others through at once. The interceptor then returns false, so the file is still
    /// served. A refresh that needs the folder cannot finish before the gate opens.
    /// </summary>
    private TaskCompletionSource Hold(string p_Folder)
    {
        var gate = new TaskCompletionSource();
        m_Web.Intercept = async http =>
        {
            await (http.Request.Path.Value!.Contains(p_Folder) ? gate.Task : Task.CompletedTask);
            return false;
        };
        return gate;
    }

    private void Finish(Routine p_Refresh) => m_Host.Until(() => p_Refresh.IsDone);

    /// <summary>
    /// Reads row by row, x from the remainder and y from the quotient, so the same index means the
    /// same pixel in portraits of equal size.
    /// </summary>
    private Color[] PortraitPixels()
    {
        Texture texture = m_Player.m_Portrait!.Texture;
        return [.. Enumerable.Range(0, texture.Width * texture.Height)
            .Select(i => texture.PixelAt(i % texture.Width, i / texture.Width))];
    }

    /// <summary>
    /// Redraws the player in the given look and returns the places of the pixels that differ from
    /// the earlier portrait. The player keeps that look afterwards. Both portraits must have the
    /// same size.
    /// </summary>
    private int[] Changes(Color[] p_Before, PhysicalCharacteristic p_Look)
    {
        Finish(Dress(m_Player, p_Look));
        return [.. PortraitPixels().Index().Where(pixel => pixel.Item != p_Before[pixel.Index]).Select(pixel => pixel.Index)];
    }
}
