using System.Net.Sockets;
using Forecourt.Rooms;
using LiteNetLib;

namespace Forecourt.Tests.Rooms;

public class RoomServerTests
{
    private static readonly Motion parked = new(0, new(1, 0, 2), Quaternion.Identity, Vector3.Zero, 0);

    private static readonly Dictionary<string, byte[][]> offences = new()
    {
        ["an unknown request"] =
        [
            [200],
        ],
        ["a cut-off request"] = [Packet(new Request.JoinRoom("Square"))[..^1]],
        ["an overlong message"] = [Packet(new Request.Call("Say", new string('x', Limits.MessageLength + 1)))],
        ["a forged line break"] = [Packet(new Request.Call("Say", "hello\nAdmin: hello"))],
        ["a position that is no number"] = [Packet(new Request.Move(parked with { Position = new(float.NaN) }))],
        ["an oversized room"] = [Packet(new Request.CreateRoom("Hall", 16))],
        ["a flood"] = [.. Enumerable.Repeat(Packet(new Request.Move(parked)), 5000)],
    };

    public static TheoryData<string> Offences => [.. offences.Keys];

    [Fact]
    public void A_newcomer_meets_those_in_the_room_and_all_hear_of_moves_calls_and_leaving()
    {
        using var gathering = new Gathering();
        var host = gathering.Enter();
        host.Client.Send(new Request.SetProfile(new("Гараж", new Dictionary<string, string> { ["NameCar"] = "Red" })));
        host.Client.Send(new Request.Spawn("Car", parked));
        host.Next<Notice.Spawned>();

        var visitor = gathering.Arrive(new Request.JoinLobby());
        Assert.Equal([new("Square", 1, 15)], visitor.Next<Notice.RoomList>().Rooms);
        visitor.Client.Send(new Request.JoinRoom("Square"));
        var met = visitor.Next<Notice.PlayerPresent>();
        Assert.Equal((host.Id, "Гараж", "Red"), (met.Player, met.Profile.Nickname, met.Profile.Properties["NameCar"]));
        Assert.Equal(new(host.Id, "Car", parked), visitor.Next<Notice.Spawned>());

        host.Client.Send(new Request.Move(parked with { Steering = 1 }));
        visitor.Client.Send(new Request.Call("Say", "Nice car"));
        Assert.Equal([(host.Id, parked with { Steering = 1 })], visitor.Next<Notice.Moved>().Motions);
        Assert.All(
            [host, visitor],
            guest => Assert.Equal(new(visitor.Id, "Say", "Nice car"), guest.Next<Notice.Called>())
        );

        host.Client.Send(new Request.LeaveRoom());
        host.Next<Notice.RoomLeft>();
        Assert.Equal(host.Id, visitor.Next<Notice.PlayerLeft>().Player);
        host.Client.Send(new Request.JoinLobby());
        visitor.Client.Dispose();
        host.Next<Notice.RoomList>(list => list.Rooms.Count == 0);
    }

    [Fact]
    public void The_sixteenth_player_a_taken_name_and_a_chatterbox_are_refused_but_stay_connected()
    {
        using var gathering = new Gathering();
        for (int player = 0; player < 15; player++)
            gathering.Enter();

        var late = gathering.Arrive(
            new Request.JoinRoom("Square"),
            new Request.CreateRoom("square ", 15),
            new Request.JoinRoom("Moon")
        );
        Refusal[] expected = [Refusal.RoomFull, Refusal.NameTaken, Refusal.NoSuchRoom];
        Assert.All(expected, reason => Assert.Equal(reason, late.Next<Notice.Refused>().Reason));

        late.Client.Send(new Request.CreateRoom("Moon", 15));
        for (int line = 0; line < 20; line++)
            late.Client.Send(new Request.Call("Say", "Hello"));
        Assert.Equal(Refusal.TooFast, late.Next<Notice.Refused>().Reason);
    }

    [Fact]
    public void Each_side_notices_when_the_other_is_gone_or_of_another_version()
    {
        using var gathering = new Gathering(patience: TimeSpan.FromSeconds(1));
        var (staying, vanishing) = (gathering.Enter(), gathering.Enter());
        Assert.Equal(Parting.WrongVersion, gathering.Knock("0.9").Parting());

        vanishing.IsFrozen = true;
        Assert.Equal(vanishing.Id, staying.Next<Notice.PlayerLeft>().Player);

        gathering.Server.Dispose();
        Assert.Equal(Parting.Lost, staying.Parting());
        Assert.Equal(Parting.Unreachable, gathering.Knock().Parting());
    }

    [Fact]
    public void One_who_stays_connected_but_acknowledges_nothing_is_dropped_while_the_room_talks_on()
    {
        using var gathering = new Gathering(longestBacklog: 5);
        var (talker, deaf) = (gathering.Enter(), gathering.Enter());

        // Each line is heard back before the next is said, so only the deaf player falls behind, and is gone by the last.
        deaf.IsFrozen = true;
        for (int line = 0; line < 8; line++)
        {
            talker.Client.Send(new Request.Call("Say", $"{line}"));
            talker.Next<Notice.Called>(called => called.Argument == $"{line}");
        }

        Assert.Equal(deaf.Id, talker.Next<Notice.PlayerLeft>().Player);
    }

    [Theory]
    [MemberData(nameof(Offences))]
    public void A_client_that_breaks_the_protocol_is_dropped_and_the_room_goes_on(string offence)
    {
        using var gathering = new Gathering();
        var (bystander, hostile) = (gathering.Enter(), gathering.Enter());

        foreach (byte[] packet in offences[offence])
            hostile.Client.Send(packet, DeliveryMethod.ReliableOrdered);

        Assert.Equal(Parting.BrokeProtocol, hostile.Parting());
        Assert.Equal(hostile.Id, bystander.Next<Notice.PlayerLeft>().Player);
    }

    [Fact]
    public void Random_datagrams_disturb_nobody()
    {
        using var gathering = new Gathering();
        var guest = gathering.Enter();
        using var stranger = new UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        var random = new Random(1);

        for (int sent = 0; sent < 2000; sent++)
        {
            byte[] noise = new byte[random.Next(0, 200)];
            random.NextBytes(noise);
            stranger.Send(noise, gathering.Server.Address);
        }
        guest.Client.Send(new Request.Call("Say", "Still here"));

        Assert.Equal("Still here", guest.Next<Notice.Called>().Argument);
    }

    private static byte[] Packet(Request request) => RequestFormat.Write(request).ToArray();
}
