using System.Diagnostics;
using System.Net;
using Forecourt.Harness.Rooms;
using Forecourt.Rooms;

namespace Forecourt.Tests.Rooms;

/// <summary>A stranger who writes datagrams by hand, against a server with honest guests.</summary>
public class HostileClientTests
{
    private static readonly Motion parked = new(0, new(1, 0, 2), Quaternion.Identity, Vector3.Zero, 0);

    [Fact]
    public void Datagrams_forged_from_a_players_address_are_nobodys_and_count_against_nobody()
    {
        using var gathering = new Gathering();
        var (host, victim) = (gathering.Enter(), gathering.Enter());
        victim.Client.Send(new Request.SetProfile(new("Vera", new Dictionary<string, string>())));
        host.Next<Notice.PlayerPresent>(present => present.Profile.Nickname == "Vera");

        // In each of the library's connection numbers, with no secret or a guessed one.
        var (forger, server) = (victim.Address, gathering.Server.Address);
        byte[][] forgeries = [Intruder.Saying("I owe everyone money"), Intruder.Naming("Fool"), Intruder.Leaving];
        byte[][] secrets =
        [
            [],
            new byte[sizeof(ulong)],
            BitConverter.GetBytes(Random.Shared.NextInt64()),
        ];
        for (byte connection = 0; connection < 4; connection++)
            foreach (byte[] secret in secrets)
            {
                foreach (byte[] forgery in forgeries)
                    Intruder.Forge(forger, server, Intruder.Datagram(connection, secret, forgery));
                for (int flood = 0; flood < 500; flood++)
                    Intruder.Forge(forger, server, Intruder.Datagram(connection, secret, Intruder.Browsing));
            }

        // And the library's own datagrams that would end the connection.
        Intruder.Forge(forger, server, Intruder.Unknowing);
        Intruder.Forge(forger, server, Intruder.Connecting(server, DateTime.UtcNow.Ticks));

        victim.Client.Send(new Request.Call("Say", "Still me"));
        Assert.Equal(new(victim.Id, "Say", "Still me"), host.Next<Notice.Called>());
        Assert.DoesNotContain(
            host.Unread,
            notice => notice is Notice.PlayerLeft or Notice.Called or Notice.PlayerPresent { Profile.Nickname: "Fool" }
        );
        Assert.Empty(victim.Unread.OfType<Notice.RoomLeft>());
    }

    [Fact]
    public void One_address_is_held_to_a_households_connections_and_calls_however_often_it_reconnects()
    {
        using var gathering = new Gathering();
        var host = gathering.Enter();

        var household = Enumerable.Range(0, 12).Select(_ => gathering.Intrude()).ToList();
        Assert.Equal(8, household.Count(intruder => intruder.Welcomed is not null));
        household.ForEach(intruder => intruder.Dispose());

        var flooding = Stopwatch.StartNew();
        int refused = 0;
        for (int connection = 0; connection < 40; connection++)
        {
            var intruder = gathering.Intrude();
            if (intruder.Welcomed is null)
            {
                refused++;
                continue;
            }
            intruder.Send(Intruder.Joining("Square"));
            for (int line = 0; line < 30; line++)
                intruder.Send(Intruder.Saying("Buy my car"));
            gathering.Wait(TimeSpan.FromMilliseconds(20));
            intruder.Dispose();
        }

        host.Client.Send(new Request.Call("Say", "Quiet now"));
        host.Next<Notice.Called>(called => called.Argument == "Quiet now");
        int flood = host.Unread.OfType<Notice.Called>().Count();
        Assert.True(refused > 0, "Every reconnection was let in.");
        Assert.InRange(
            flood,
            1,
            new ServerSettings().CallsPerSecond * (Limits.BurstSeconds + flooding.Elapsed.TotalSeconds)
        );
    }

    [Fact]
    public void Squatters_hold_few_rooms_each_and_cannot_push_anothers_room_out_of_the_list()
    {
        using var gathering = new Gathering();
        var squatters = Enumerable.Range(1, 8).Select(number => new IPAddress([127, 0, 3, (byte)number])).ToList();
        foreach (var (address, index) in squatters.Select((address, index) => (address, index)))
            for (int room = 0; room < 3; room++)
                gathering.Intrude(address).Send(Intruder.Creating($"Squat {index}.{room}"));

        var greedy = gathering.Intrude(squatters[0]);
        greedy.Send(Intruder.Creating("One more"));
        gathering.Await(() => greedy.Refusals.Count > 0 ? "" : null);
        Assert.Equal((byte)Refusal.TooManyRooms, greedy.Refusals[0]);

        gathering.Enter();
        var browser = gathering.Arrive(new Request.JoinLobby());
        var listed = browser.Next<Notice.RoomList>(list => list.Rooms.Count == 25).Rooms;
        Assert.Contains("Square", listed.Take(20).Select(room => room.Name));
    }

    [Fact]
    public void A_name_taken_in_the_room_or_faked_with_hidden_or_lookalike_letters_is_told_apart()
    {
        using var gathering = new Gathering();
        var (anna, onlooker) = (gathering.Enter(), gathering.Enter());
        anna.Client.Send(new Request.SetProfile(new("Anna", new Dictionary<string, string>())));
        onlooker.Next<Notice.PlayerPresent>(present => present.Profile.Nickname == "Anna");

        string[] copies =
        [
            "Anna",
            "anna",
            "Anna\u200B",
            "An\u00ADna",
            "\u2067Anna\u2069",
            "Аnnа",
            "Anna\uFE0F",
            "Ａｎｎａ",
        ];
        for (int copy = 0; copy < copies.Length; copy++)
        {
            var intruder = gathering.Intrude(new IPAddress([127, 0, 4, (byte)(copy + 1)]));
            intruder.Send(Intruder.Naming(copies[copy]));
            intruder.Send(Intruder.Joining("Square"));
        }

        var shown = Enumerable
            .Range(0, copies.Length)
            .Select(_ => onlooker.Next<Notice.PlayerPresent>(present => present.Player > onlooker.Id).Profile.Nickname)
            .ToList();
        Assert.All(shown, name => Assert.Matches(@"^[AaАａＡ][nｎ]+[aаａ] \d$", name));
        Assert.Equal(copies.Length, shown.Distinct().Count());

        var squatter = gathering.Intrude();
        foreach (string lookalike in new[] { "Square\u200B", "Ѕquare", "SQUARE" })
            squatter.Send(Intruder.Creating(lookalike));
        gathering.Await(() => squatter.Refusals.Count == 3 ? "" : null);
        Assert.All(squatter.Refusals, reason => Assert.Equal((byte)Refusal.NameTaken, reason));
    }

    [Fact]
    public void A_client_that_stops_acknowledging_is_dropped_soon_and_sent_little_meanwhile()
    {
        var patience = TimeSpan.FromSeconds(4);
        using var gathering = new Gathering(patience);
        var driver = gathering.Enter();
        driver.Client.Send(new Request.Spawn("Car", parked));
        var silent = gathering.Intrude();
        silent.Send(Intruder.Joining("Square"));
        gathering.Await(() => silent.Room);

        silent.Acknowledges = false;
        var (quiet, lull) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(2));
        var (sentBeforeLull, moved) = (0, TimeSpan.Zero);
        gathering.Await(() =>
        {
            if (quiet.Elapsed - moved > TimeSpan.FromMilliseconds(50))
            {
                moved = quiet.Elapsed;
                driver.Client.Send(new Request.Move(parked with { Time = (float)moved.TotalSeconds }));
            }
            if (quiet.Elapsed < lull)
                sentBeforeLull = silent.Datagrams;
            return silent.IsDisconnected || quiet.Elapsed > patience * 4 ? "" : null;
        });

        Assert.True(silent.IsDisconnected, "The silent client was never dropped.");
        Assert.InRange(quiet.Elapsed, patience, patience + TimeSpan.FromSeconds(3));
        double perSecond = (silent.Datagrams - sentBeforeLull) / (quiet.Elapsed - lull).TotalSeconds;
        Assert.InRange(perSecond, 0, 10);
    }
}
