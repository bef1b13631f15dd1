/*
 * Checks the answers of the web service: the server lookup, the coordinator, the region, the
 * content files and the reading of form fields. Fetch builds a WebQuery and hands it straight to
 * Server.Web, so no socket is involved, and JsonOf parses the reply. Tests change Server.Settings
 * or Options and then look at what the next reply says. The last test needs no server and reads a
 * field from a WebQuery alone.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Dave.Server.Tests;

public sealed class WebServiceTests : ServerTest
{
    [Fact]
    public void The_lookup_names_the_bare_host_twice_to_whoever_has_the_token()
    {
        var list = JsonOf(LookUp(ServiceDefaults.Token))["Parameters"]!["ServerList"]!.AsArray();

        Assert.Equal(["game.test", "game.test"], list.Select(entry => (string?)entry!["Address"]));
        Assert.Equal(HttpStatusCode.Forbidden, LookUp("guess").Status);
        // A lone brace is JSON cut short, which must be answered as a bad request and not surface
        // as an exception.
        Assert.Equal(HttpStatusCode.BadRequest, Fetch(WebPaths.Lookup, "{").Status);

        WebReply LookUp(string token) =>
            Fetch(WebPaths.Lookup, $$"""{ "Identity": { "Token": "{{token}}" }, "Parameters": { "ApplicationName": "Dave" } }""");
    }

    [Fact]
    public void The_coordinator_gives_each_verdict()
    {
        (Server.Settings.HardVersionLimit, Server.Settings.SoftVersionLimit) = (5, 7);
        // Each limit is the lowest version that passes it: 4 is under the hard limit and gives 2,
        // 5 and 6 are under the soft one only and give 1, and 7 meets both and gives 0.
        Assert.Equal([2, 1, 1, 0], new[] { 4, 5, 6, 7 }.Select(version => (int)Ask(version)["port"]!["updateState"]!));
        Assert.Equal(8123, (int)Ask()["port"]!["port"]!);
        Assert.False((bool)Ask(pass: "guess")["success"]!);

        Server.Settings.Maintenance = true;
        Assert.Equal(1, (int)Ask()["port"]!["maintenance"]!);

        // Maintenance is still on here, so a full server's bare reply, without a port, takes
        // precedence over it.
        Server.Settings.Full = true;
        Assert.Equal("""{"success":true}""", Ask().ToJsonString());

        JsonNode Ask(int version = 7, string pass = ServiceDefaults.ApiPass) =>
            JsonOf(Fetch(WebPaths.Coordinator, $"ApiPass={pass}&GameName=Dave&ClientVersion={version}&Market=Myket"));
    }

    [Fact]
    public void The_region_is_served_under_a_doubled_slash()
    {
        Server.Settings.Region = "Iran";

        Assert.Equal("Iran", (string?)JsonOf(Fetch("/" + WebPaths.Region, "DeviceId=a&SimCountry="))["region"]);
    }

    [Fact]
    public void The_catalogue_follows_a_changed_file()
    {
        var content = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "content", "texts"));
        foreach (var file in new DirectoryInfo(Path.Combine(Options.ContentFolder, "texts")).GetFiles())
            file.CopyTo(Path.Combine(content.FullName, file.Name));
        // The server is pointed at the copy, so the file written below never lands in the shared
        // content folder.
        Options = Options with { ContentFolder = content.Parent!.FullName };

        foreach (var text in new[] { "old", "newer" })
        {
            File.WriteAllText(Path.Combine(Options.ContentFolder, "a b.svg"), text);
            var served = Fetch("/content/3/a%20b.svg").Body;
            Assert.Equal(text, Encoding.UTF8.GetString(served));

            // The catalogue learns of the change from the system, a moment after it.
            for (var tries = 0; Listed() != ContentCatalogue.HashOf(served) && tries < 200; tries++)
                Thread.Sleep(50);
            // The wait ends after 200 tries of 50 ms, some ten seconds, so a catalogue that never
            // catches up fails here instead of hanging.
            Assert.Equal(ContentCatalogue.HashOf(served), Listed());
        }

        string Listed() => ContentCatalogue.Parse(Fetch("/content/3/catalogue.json").Body).Files.Single(file => file.Path == "a b.svg").Hash;
    }

    /// <summary>
    /// The cases are a parent folder with an encoded slash, the same with a backslash, an absolute
    /// path after the prefix, and a folder instead of a file.
    /// </summary>
    [Theory]
    [InlineData("/content/3/..%2FDave.Server.dll")]
    [InlineData("/content/3/..%5CDave.Server.dll")]
    [InlineData("/content/3//etc/passwd")]
    [InlineData("/content/3/texts")]
    public void Only_files_of_the_content_folder_are_served(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, Fetch(path).Status);

    /// <summary>
    /// A field present but empty in the form still hides the address's value, and a repeated one is
    /// joined with a comma. A plus sign decodes to a space, while %26 and %3D become part of the
    /// value and do not split it.
    /// </summary>
    [Theory]
    [InlineData("Market=Myket&ApiPass=x", "/web?Market=Bazaar", "Myket")]
    [InlineData("ApiPass=x", "/web?Market=Bazaar", "Bazaar")]
    [InlineData("", "/web?market=Caf%C3%A9+Bazaar", "Café Bazaar")]
    [InlineData("Market=a+b%26c%3Dd", "/web", "a b&c=d")]
    [InlineData("Market=&ApiPass=x", "/web?Market=Bazaar", "")]
    [InlineData("Market=1&Market=2", "/web", "1,2")]
    [InlineData("ApiPass=x", "/web", "")]
    public void A_field_comes_from_the_form_before_the_address_decoded_and_in_any_case(string body, string path, string market) =>
        Assert.Equal(market, new WebQuery(new Uri($"http://game.test:8123{path}"), Encoding.UTF8.GetBytes(body)).Field("Market"));

    private static JsonNode JsonOf(WebReply reply) => JsonNode.Parse(reply.Body)!;

    private WebReply Fetch(string path, string body = "") =>
        Server.Web.Handle(new WebQuery(new Uri($"http://game.test:8123{path}"), Encoding.UTF8.GetBytes(body)));
}
