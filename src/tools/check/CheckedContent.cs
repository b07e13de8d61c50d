using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>The content under check, as far as it could be read.</summary>
internal sealed class CheckedContent
{
    public CheckedContent(string folder)
    {
        Folder = folder;
        Reader = new DataReader(folder);
        Catalogues = new Catalogues(Reader);
    }

    public string Folder { get; }

    public DataReader Reader { get; }

    public Catalogues Catalogues { get; }
}
