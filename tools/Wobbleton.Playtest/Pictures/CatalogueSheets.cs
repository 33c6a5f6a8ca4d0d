/*
 * Finds model families by reflection and lays each out as a grid in a scene of its own, which is
 * run for one frame and saved as a picture. The window and renderer are shared by the families of
 * one call, while each family gets a fresh game. A separate check builds the same models at three
 * tolerances and prints their triangle counts.
 */
using System.Reflection;
using Wobbleton.Art;
using Wobbleton.Art.Widgets;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>Captioned sheets of models. A family is any class of the art with a static list of models called <c>All</c>.</summary>
public static class CatalogueSheets
{
    private const int Width = 1920, Height = 1080;

    /// <summary>
    /// The query runs anew at each enumeration. A type without a fitting public static property
    /// yields null and drops out.
    /// </summary>
    public static IEnumerable<(string Name, IReadOnlyList<Model> Models)> Families =>
        from type in typeof(Palette).Assembly.GetExportedTypes()
        let models = type.GetProperty("All", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as IReadOnlyList<Model>
        where models != null
        select (type.Name, models);

    /// <summary>Writes every family's sheet, or one family's; of that, a range of models is also shown large from front and back.</summary>
    public static void Write(string folder, string? only = null, Range? closeUp = null)
    {
        using var window = new Window(Width, Height, waitsForDisplay: false);
        using var renderer = new Renderer(window);
        foreach (var (name, models) in Families.Where(family => only == null || family.Name == only))
        {
            // The index in the caption is the one that a close-up range counts by.
            var cells = models.Select((model, index) => new Cell(model, $"{index}  {model.Name}", (32, 16))).ToArray();
            // Each chosen cell is followed by its twin turned to yaw 205, so front and back are
            // neighbours in the flow. The range applies to every family written and must fit its
            // number of models.
            if (closeUp is { } range)
                cells = [.. cells[range].SelectMany(cell => new[] { cell, cell with { View = (205, 24) } })];
            var game = new RunningGame(new PretendMachine(default).WithScreen(renderer), new(), new(0), [new(name, scene => Fill(scene, cells))]);
            game.Start(name);
            // A frame of zero seconds draws the scene without moving its time on, and must come
            // before the renderer is read.
            game.RunFrame(0);
            Shots.Save(renderer.Read(), Path.Join(folder, closeUp == null ? $"{name}.png" : $"{name}-close.png"));
        }
    }

    public static void CountTriangles(string family)
    {
        var builder = new MeshBuilder();
        foreach (var model in Families.Single(found => found.Name == family).Models)
        {
            var counts = new[] { .004f, .016f, .064f }.Select(tolerance => builder.Build(model, tolerance)).Select(mesh => (mesh.Solid.Count + mesh.Sheer.Count) / 3);
            Console.WriteLine($"{model.Name}: {string.Join(" / ", counts)} triangles close, near and far");
        }
    }

    private static void Fill(Scene scene, Cell[] cells)
    {
        // Division rounded up, so a part-filled last row counts: 7 cells in 3 columns give (7 + 2)
        // / 3 = 3 rows.
        int Rows(int columns) => (cells.Length + columns - 1) / columns;
        // Tries every column count and keeps the one whose cells have the longest shorter side.
        // For 7 cells on an area of 1600 by 900, 4 columns make 2 rows and a side of 400, while 3
        // columns make 3 rows and only 300. There must be at least one cell, as MaxBy throws on an
        // empty range.
        int columns = Enumerable.Range(1, cells.Length).MaxBy(count => Math.Min(ScreenLayout.Width / count, ScreenLayout.Height / Rows(count)));
        var size = new Vector2(ScreenLayout.Width / columns, ScreenLayout.Height / Rows(columns));
        scene.Ui.Add(new Plate { Stretch = Axes.Both, Colour = Palette.Cream, Radius = 0, IsFlat = true });
        scene.Ui.Add(new UiFlow { Cell = size, Columns = columns }).With(cells.Select(cell =>
            new Plate { Size = size - new Vector2(5), Colour = Palette.Glass.Mix(Palette.Pavement, .6), Radius = 12, IsFlat = true }.With(
                new UiModel { Model = cell.Model, View = cell.View, Stretch = Axes.Both, Size = (-12, -26), Offset = (0, -8) },
                new UiLabel { Text = cell.Caption, Style = new(12, Palette.Ink), Anchor = Anchor.Bottom, Stretch = Axes.X, Size = (-6, 20) })));
    }

    private sealed record Cell(Model Model, string Caption, (float Yaw, float Pitch) View);
}
