using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The links can be read, and each page is empty or an address that the browser will be given.</summary>
internal sealed class LinksRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        Links links = content.Reader.Read<Links>(LinksFile.Name);
        RequirePage(links.storePage, nameof(links.storePage));
        RequirePage(links.privacyPage, nameof(links.privacyPage));
        RequirePage(links.socialPage, nameof(links.socialPage));

        void RequirePage(string address, string field)
        {
            bool isWeb = Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https";
            problems.Require(address == "" || isWeb, links, field, "Only http and https addresses are opened.");
        }
    }
}
