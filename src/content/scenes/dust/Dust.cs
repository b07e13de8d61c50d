namespace QuickVolley.Content;

/// <summary>A walled desert town.</summary>
public static partial class Dust
{
    public const string Name = "Dust";

    public static void Lay(SceneBuilder scene)
    {
        scene.Enclose(new Plot(-36f, -46f, 36f, 46f), 20f);
        scene.Start = new Viewpoint("start", new Vector3(0f, 0f, -38f), 0f);
        scene.View("street", scene.Start.Position, 0f);
        scene.Block(Surfaces.Sand.In(0xDDC094), new(0f, -1f, 0f), new(76f, 1f, 96f), faces: BoxFaces.Top);
        foreach (float x in (ReadOnlySpan<float>)[-28f, -11f, 11f, 28f])
        {
            for (float z = -32f; z < 40f; z += 16f)
            {
                scene.Block(Surfaces.Plaster.In(0xE8D2AC), new(x, 0f, z), new(12f, scene.Chance.Range(4f, 10f), 12f));
                scene.Block(Surfaces.Planks.In(0xB98A50), new(x * 0.3f, 0f, z), new(1.2f), 0.03f);
            }
        }
    }
}
