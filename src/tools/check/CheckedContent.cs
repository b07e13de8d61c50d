using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>The content under check, as far as it could be read.</summary>
internal sealed class CheckedContent
{
    public CheckedContent(string folder, HeadlessGame game)
    {
        Folder = folder;
        Game = game;
        Reader = new DataReader(folder);
        Catalogues = new Catalogues(Reader);
    }

    public string Folder { get; }

    /// <summary>The engine that the rules may load scenes into and step.</summary>
    public HeadlessGame Game { get; }

    public DataReader Reader { get; }

    public Catalogues Catalogues { get; }
}
