using Wobbleton.Playtest;

switch (args)
{
    case ["sheet", var folder, var family]:
        CatalogueSheets.Write(folder, family);
        return 0;
    case ["sheet", var folder, var family, var first, var last]:
        CatalogueSheets.Write(folder, family, int.Parse(first)..(int.Parse(last) + 1));
        return 0;
    case ["triangles", var family]:
        var builder = new MeshBuilder();
        foreach (var model in CatalogueSheets.Families.Single(found => found.Name == family).Models)
        {
            var counts = new[] { .004f, .016f, .064f }.Select(tolerance => builder.Build(model, tolerance)).Select(mesh => (mesh.Solid.Count + mesh.Sheer.Count) / 3);
            Console.WriteLine($"{model.Name}: {string.Join(" / ", counts)} triangles close, near and far");
        }

        return 0;
    default:
        return 2;
}
