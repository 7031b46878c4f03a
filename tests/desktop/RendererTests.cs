/*
 * Draws scenes with OpenGL through a hidden window and judges them by their pixels, the driver's
 * error flag, the bytes allocated and the number of shader programs. A test of whole scenes first
 * makes a TestGame, then fills Stage.Current.Root, steps and draws with Present, and reads the
 * outcome back with Photograph. Others work on Gpu, LampPass or GpuTexture directly, through the
 * same context. That context belongs to the window, so the window has to exist before any GL call
 * and until the last of them.
 */
using Forecourt.Content.Scenes;
using Forecourt.Desktop;
using Forecourt.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Forecourt.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private const int Noon = 12 * 60;
    private const int Night = 23 * 60;
    /// <summary>
    /// Frames drawn and not measured after a change of quality, so that what is allocated once, on
    /// first use, does not count against the steady state.
    /// </summary>
    private const int FramesToSettle = 30;
    private const int FramesMeasured = 10;

    private const float GuideLength = 24;
    /// <summary>
    /// The arrows repeat along the line, so after a much longer wait the best match could be a
    /// neighbouring arrow, and the creep could seem to run the other way.
    /// </summary>
    private const float CreepingMoment = 0.3f;
    /// <summary>
    /// Shifts from 40 rows down to 40 up are tried, and the outer 40 rows of the picture are left
    /// out of the sums, so that a shifted row never falls outside the array: row 40 less 40 is 0,
    /// the first.
    /// </summary>
    private const int MostCreep = 40;

    // A hidden window needs no display, and gives the renderer the context that it draws with.
    private readonly GameWindow window = new(
        "Renderer tests",
        GameWindow.LeastWidth,
        GameWindow.LeastHeight,
        hidden: true
    );
    /// <summary>
    /// Field initialisers run in the order they are written, so this has to stay below the window,
    /// whose context the functions are looked up for.
    /// </summary>
    private readonly GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_night_in_the_city_is_drawn_at_every_quality_without_allocating_or_a_driver_error()
    {
        using var game = TestGame.InEmptyScenes();
        BuildTheOffice(Night);
        var ball = Mesh.Build(mesh => mesh.Ellipsoid(Vector3.Zero, Vector3.One, Finish.OfMaterial));
        var outline = new Outline();
        // The ball adds a moving shadow and an outline to what the office has drawn.
        Stage.Current.Root.Add("Ball").At(368, 1, 70).With(new MeshView(ball) { Shadow = Shadow.Moving }, outline);
        outline.Show();

        foreach (var quality in Enum.GetValues<Quality>())
        {
            GraphicsSettings.Quality = quality;
            // The bytes returned here are dropped on purpose; only the frames after these must
            // allocate nothing.
            Present(game, FramesToSettle);

            long allocated = Present(game, FramesMeasured);
            Assert.True(allocated == 0, $"{FramesMeasured} frames at {quality} quality allocated {allocated} bytes.");
            // The driver holds an error until it is asked, so one call here also catches those
            // raised in the frames before.
            Assert.Equal(GLEnum.NoError, gl.GetError());
        }
    }

    [Theory]
    [InlineData(Quality.Low, 0.25f, 800, 450)]
    [InlineData(Quality.Medium, 0.75f, 1280, 720)]
    [InlineData(Quality.High, 1, 2560, 1080)]
    public void A_resized_window_shows_the_whole_view_at_its_new_size(
        Quality quality,
        float resolution,
        int width,
        int height
    )
    {
        using var game = TestGame.InEmptyScenes();
        BuildTheOffice(Noon);
        (GraphicsSettings.Quality, GraphicsSettings.Resolution) = (quality, resolution);
        // Two frames at the window's first size come before the change, so the renderer has to
        // replace what it set up for that size.
        Present(game, 2);
        Display.Size = new Vector2(width, height);

        using var picture = window.Renderer.Photograph();

        // The picture has the window's size whatever the resolution: at 0.25 it is still 800 by
        // 450.
        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.True(ShowsSkyAndGround(picture));
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    [Fact]
    public void The_next_scene_is_drawn_with_its_own_art_once_the_last_one_has_let_go_of_its_own()
    {
        using var game = TestGame.InEmptyScenes();
        BuildTheOffice(Noon);
        Present(game, 2);
        // Only the scene changes; the window and its renderer live on, with whatever they hold
        // from the first scene.
        game.SwitchTo("Game");
        BuildTheOffice(Night);
        Present(game, 2);

        using var picture = window.Renderer.Photograph();

        Assert.True(ShowsSkyAndGround(picture));
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    [Fact]
    public void The_night_is_drawn_with_the_programs_of_the_day()
    {
        using var game = TestGame.InEmptyScenes();
        BuildTheOffice(Noon);
        Present(game, 2);
        // Counted once the day has been drawn, so a program that only the night needs would raise
        // the second count.
        int programs = window.Renderer.Programs;
        game.SwitchTo("Game");
        BuildTheOffice(Night);
        Present(game, 2);

        Assert.Equal(programs, window.Renderer.Programs);
    }

    [Fact]
    public void Surfaces_that_differ_only_in_their_fragments_or_their_vertices_share_the_other_stage()
    {
        using var gpu = new Gpu(gl);
        gpu.Use("surface", ShaderFeatures.Shadows);
        // One vertex stage and one fragment stage.
        Assert.Equal(2, gpu.Programs);

        gpu.Use("surface", ShaderFeatures.Shadows | ShaderFeatures.Matte);
        gpu.Use("surface", ShaderFeatures.Shadows | ShaderFeatures.Skinned);
        gpu.Use("surface", ShaderFeatures.Shadows | ShaderFeatures.Matte | ShaderFeatures.Skinned);

        // Matte adds a fragment stage and Skinned a vertex stage, while the two together reuse
        // both: 2 + 1 + 1 + 0 = 4. Without sharing, four uses would come to 8.
        Assert.Equal(4, gpu.Programs);
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    // The driver compiles a program again for each draw state that it meets, and a texture slot that a program
    // samples is part of that state, even where the night's share puts out what is found there.
    [Fact]
    public void A_frame_begins_in_the_same_draw_state_whatever_the_interface_left_and_by_day_as_by_night()
    {
        using var game = TestGame.InEmptyScenes();
        using var gpu = new Gpu(gl);
        using var lamps = new LampPass(gpu);
        var (day, night) = (new FrameUniforms(Daylight.At(Noon)), new FrameUniforms(Daylight.At(Night)));
        // The comparison below means something only if the day has no night share at all and the
        // night has some.
        Assert.True((day.Night, night.Night) is (0, > 0));

        // Stands for state left over from drawing the interface, which BeginFrame has to clear.
        gl.Enable(EnableCap.Dither);
        gpu.BeginFrame();
        lamps.Prepare(ref day);
        var byDay = LampMapKind();
        lamps.Prepare(ref night);

        Assert.False(gl.IsEnabled(EnableCap.Dither));
        // Texture 0 is OpenGL's name for none, so by day too a real texture has to be in the slot.
        Assert.NotEqual(0, byDay.Texture);
        // Which texture is bound may differ between day and night, so the names are blanked and
        // only format, filter and wrapping are compared.
        Assert.Equal(byDay with { Texture = 0 }, LampMapKind() with { Texture = 0 });
    }

    /// <summary>
    /// Fifteen opaque greys need one channel, and the sixteenth pixel decides: another opaque grey
    /// keeps it at one, a transparent one adds alpha for two, and a coloured one calls for all
    /// four.
    /// </summary>
    [Theory]
    [InlineData(0xFF404040u, InternalFormat.R8)]
    [InlineData(0x00000000u, InternalFormat.RG8)]
    [InlineData(0xFF0080FFu, InternalFormat.Rgba8)]
    public void A_surface_is_kept_in_no_more_channels_than_its_pixels_need(uint oddOneOut, InternalFormat stored)
    {
        uint[] pixels = [.. Enumerable.Repeat(0xFF808080u, 15), oddOneOut];

        using var texture = GpuTexture.ForSurface(gl, 4, 4, SurfacePixels.Of(pixels), finelyFiltered: false);

        // This asks about the texture bound at the moment, and so relies on ForSurface leaving its
        // new one bound.
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureInternalFormat, out int format);
        Assert.Equal(stored, (InternalFormat)format);
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    // A lamp hangs just behind a tinted pane that stands before a wall, as the office's lights hang behind its glass.
    [Theory]
    [InlineData(Noon)]
    [InlineData(Night)]
    public void A_pane_shows_what_lies_behind_it_no_brighter_than_it_is_and_is_seen_by_day(int minute)
    {
        using var game = TestGame.InEmptyScenes();
        var root = Stage.Current.Root;
        root.Add(new Lighting { Atmosphere = Daylight.At(minute) });
        var wall = Mesh.Build(mesh => mesh.Box(new(0, 3, 8), new(30, 6, 0.5f), Finish.Matte(0xB8B0A0)));
        var pane = Mesh.Build(mesh =>
            mesh.Box(new(-2.5f, 2, 2), new(5, 4, 0.02f), new(Colour.Hex(0x84BCD0, alpha: 0.36f), 0, 0.95f))
        );
        root.Add("Wall").Add(new MeshView(wall, new Material { Shading = Shading.Matte }));
        var glass = root.Add("Pane").With(new MeshView(pane, new Material { Shading = Shading.Glass }));
        root.Add("Lamp").At(-2.5f, 3, 3.5f).Add(new Lamp { Reach = 3.5f });
        // From z = -3 the eye looks along z through the pane at 2, past the lamp at 3.5, to the
        // wall at 8.
        root.Add("Eye").At(0, 1.6f, -3).With(new Camera { Priority = 1 }).LookAt(new Vector3(0, 1.8f, 8));
        Present(game, 2);
        float through = BrightnessLeftOfMiddle();
        // The pane is switched off and the same view drawn again, so any difference in the patch
        // is the pane's doing.
        glass.Active = false;
        Present(game, 2);
        float direct = BrightnessLeftOfMiddle();

        string seen = $"Through the pane {through:F3}, and {direct:F3} without it.";
        // By night the pane may add no more than 0.01 for rounding. By day it must alter the patch
        // by over 0.03 either way: with 0.50 behind it, 0.48 would fail and 0.45 pass.
        Assert.True(minute == Night ? through <= direct + 0.01f : Math.Abs(through - direct) > 0.03f, seen);
    }

    // Seen from low behind, as from a driven car, the way on runs up the picture.
    [Fact]
    public void The_guide_lines_arrows_point_and_creep_the_way_it_leads()
    {
        using var game = TestGame.InEmptyScenes();
        var root = Stage.Current.Root;
        root.Add(new Lighting { Atmosphere = Daylight.At(Noon) });
        root.Add("Eye").At(0, 2.4f, -6).With(new Camera { Priority = 1 }).LookAt(new Vector3(0, 0, 6));
        var line = root.Add(new LineView(GuideArrows.Paint, GuideArrows.Width, GuideArrows.Spacing));
        line.SetPoints([Vector3.Zero, Vector3.Forward * GuideLength]);

        game.Step();
        int[] before = WidthsOfArrows();
        game.Pass(CreepingMoment);
        int[] after = WidthsOfArrows();

        Assert.True(HeadsLeadTails(before), "An arrow's narrow end trails behind its widest point.");
        // A positive shift means up, as rows count from the top: an arrow at row 200 before and
        // 190 after gives 10. Where shifts match equally well the lowest wins, so two blank
        // pictures give -40 and fail.
        Assert.True(ShiftUpwards(before, after) > 0, "The arrows creep back down the line.");
    }

    /// <summary>How many pixels of each row, from the top, are an arrow's strong paint.</summary>
    private int[] WidthsOfArrows()
    {
        using var picture = window.Renderer.Photograph();
        int[] widths = new int[picture.Height];
        for (int row = 0; row < picture.Height; row++)
        for (int column = 0; column < picture.Width; column++)
            widths[row] += IsArrowPaint(picture.GetPixel(column, row)) ? 1 : 0;
        return widths;
    }

    /// <summary>
    /// The limit on blue is what shuts out white and light grey, whose blue is as high as their
    /// red.
    /// </summary>
    private static bool IsArrowPaint(SKColor pixel) => pixel is { Red: > 180, Green: > 100, Blue: < 90 };

    // Above its widest row an arrow narrows to a point over the length of its head; below, only its slim tail runs on.
    private static bool HeadsLeadTails(int[] widths)
    {
        // With widths 0, 2, 4, 6, 2, 2, 0 the widest row is 3, the arrow runs from 1 to 5, the
        // head averages 3 and the tail 2, so it points up. A picture without arrow paint gives 0
        // against 0, which is false.
        int widest = Array.IndexOf(widths, widths.Max());
        int top = widest;
        while (top > 0 && widths[top - 1] > 0)
            top--;
        int bottom = widest;
        while (bottom < widths.Length - 1 && widths[bottom + 1] > 0)
            bottom++;
        // The widest row belongs to neither side, and the end of each range is exclusive, hence
        // the added ones.
        return Mean(widths, top, widest) > Mean(widths, widest + 1, bottom + 1);
    }

    /// <summary>
    /// An empty range gives 0, since Average throws on an empty sequence; this happens when the
    /// widest row is the arrow's first or last.
    /// </summary>
    private static double Mean(int[] widths, int from, int to) => to > from ? widths[from..to].Average() : 0;

    /// <summary>The rows by which the later picture best matches the earlier one moved up.</summary>
    private static int ShiftUpwards(int[] before, int[] after) =>
        Enumerable
            .Range(-MostCreep, 2 * MostCreep + 1)
            .MinBy(shift =>
                Enumerable
                    .Range(MostCreep, before.Length - 2 * MostCreep)
                    .Sum(row => Math.Abs(before[row] - after[row - shift]))
            );

    private (int Texture, int Format, int Shrinking, int Edges) LampMapKind()
    {
        // The queries below answer for the texture in the active slot, so the lamp map's slot is
        // selected first, and it stays selected afterwards.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.LampMap);
        int texture = gl.GetInteger(GetPName.TextureBinding2D);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureInternalFormat, out int format);
        gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureMinFilter, out int shrinking);
        gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureWrapS, out int edges);
        return (texture, format, shrinking, edges);
    }

    /// <summary>
    /// Builds into the current stage, so a TestGame has to exist already, and after SwitchTo it has
    /// to be called again for the new scene.
    /// </summary>
    private static void BuildTheOffice(int minute)
    {
        var root = Stage.Current.Root;
        root.Add(new Lighting { Atmosphere = Daylight.At(minute) });
        root.Add(CityScenery.Build());
        var eye = root.Add("Eye").At(364, 2.6f, 55).With(new Camera { Priority = 1 });
        eye.LookAt(new Vector3(380, 3, 100));
    }

    /// <summary>Plays and draws frames, and returns the bytes that drawing them allocated.</summary>
    private long Present(TestGame game, int frames)
    {
        long allocated = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            // Taken after the step, so that what the game itself allocates is left out; only this
            // thread's allocations are counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Present();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return allocated;
    }

    /// <summary>The mean brightness of a patch of the view, left of its middle.</summary>
    private float BrightnessLeftOfMiddle()
    {
        using var picture = window.Renderer.Photograph();
        // At 800 by 450 the patch starts at (160, 180) and is 160 wide and 90 high.
        var (left, top, width, height) = (
            picture.Width / 5,
            picture.Height * 2 / 5,
            picture.Width / 5,
            picture.Height / 5
        );
        float sum = 0;
        for (int y = top; y < top + height; y++)
        for (int x = left; x < left + width; x++)
        {
            var pixel = picture.GetPixel(x, y);
            sum += pixel.Red + pixel.Green + pixel.Blue;
        }
        // Three channels of up to 255 for each pixel, so the result runs from 0 for black to 1 for
        // white.
        return sum / (3 * 255f * width * height);
    }

    // The sky lies at the top of both sides of the view, and the street at the bottom.
    private static bool ShowsSkyAndGround(SKBitmap picture)
    {
        // Both sides are compared because a view drawn too small for the picture could fill one
        // side and leave the other a single plain colour.
        var (right, bottom) = (picture.Width - 1, picture.Height - 1);
        return picture.GetPixel(0, 0) != picture.GetPixel(0, bottom)
            && picture.GetPixel(right, 0) != picture.GetPixel(right, bottom);
    }
}
