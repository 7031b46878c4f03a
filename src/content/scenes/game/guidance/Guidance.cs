/*
 * Sets up three guides. Ground markers come from a PathHelper, which the screen arrow's helper
 * also receives, so the markers are made first. The driver's line is separate: a waypoint graph, a
 * line and their manager share one scene object.
 */
using Game.Scripts.Destinations;
using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>What leads the player: the arrow at the edge of the view, the ground markers and the driver's guide line.</summary>
internal static class Guidance
{
    /// <summary>
    /// Built when the first marker is made, then shared with the paint by later markers, so a
    /// change to either shows on them all.
    /// </summary>
    private static readonly Lazy<Mesh> chevron = new(() => Mesh.Build(AddChevron));
    private static readonly Lazy<Material> markerPaint = new(() =>
        new Material { Shading = Shading.Unlit, Colour = Theme.Accent }
    );

    public static void AddTo(GameParts game)
    {
        // The template is a function, so each call gives a new marker object. The ray mask admits
        // the ground layer alone, which keeps cars and buildings on other layers from catching the
        // markers' rays.
        var markers = game
            .Root.Add("Path markers")
            .Add(
                new PathHelper
                {
                    _playerTransform = game.Player.playerObj,
                    _pathItemTemplate = () =>
                        new SceneObject("Marker").With(new MeshView(chevron.Value, markerPaint.Value)),
                    _raycastLayerMask = LayerMask.Only(Layers.Ground),
                    _itemPunch = new Vector3(0, 0.2f, 0),
                }
            );
        AddArrow(game.Hud.Play, markers);

        var roads = game.Root.Add("Waypoints");
        var graph = new WaypointGraph(roads);
        // Width and spacing must be those that the paint was drawn for. One repeat is 2.5 × 1.3 =
        // 3.25 long, and another value here would stretch or squash the arrows.
        var line = roads.Add(new LineView(GuideArrows.Paint, GuideArrows.Width, GuideArrows.Spacing));
        roads.Add(
            new WayPointManager
            {
                Office = graph.Office,
                Repair = graph.Workshop,
                line = line,
                bias = -0.2f,
            }
        );
    }

    private static void AddArrow(Element layer, PathHelper markers)
    {
        var arrow = Stack(Icon(Icons.ArrowRight, 26).Coloured(Theme.Ink))
            .Sized(52, 52)
            .Rounded(Theme.Round)
            .Coloured(Theme.Accent)
            .Shadowed();
        // Clear of the lesson's card and of a deal's card under it at the top, and of the map and the controls below.
        var area = layer.Add(Stack(arrow.Pin(Anchors.Centre)).Named("Destination").Pin(Anchors.Whole, 70, 270));
        // The helper gets both the arrow and the pinned area round it, whose margins bound where
        // the arrow belongs. Walk links it to the ground markers made in AddTo.
        area.With(
            new DestinationUIHelper
            {
                _helperArea = area,
                _helper = arrow,
                Walk = markers,
            }
        );
    }

    /// <summary>
    /// The outline is a V that points along positive z, 0.9 wide and 0.35 thick from front to back.
    /// It starts 0.03 above the ground, which keeps its underside off the surface, and rises by
    /// 0.04 to 0.07. The finish is white because the marker paint brings the accent colour.
    /// </summary>
    private static void AddChevron(MeshBuilder mesh) =>
        mesh.Prism(
            [
                new(0, 0.03f, 0.4f),
                new(0.45f, 0.03f, -0.05f),
                new(0.45f, 0.03f, -0.4f),
                new(0, 0.03f, 0.05f),
                new(-0.45f, 0.03f, -0.4f),
                new(-0.45f, 0.03f, -0.05f),
            ],
            Vector3.Up * 0.04f,
            new Finish(Colour.White)
        );
}
