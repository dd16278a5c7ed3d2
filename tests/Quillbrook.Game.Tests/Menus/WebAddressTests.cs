/*
 * Pins down which texts WebAddress.TryParse accepts: a full http or https address with a host, and
 * nothing of another shape.
 */
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Menus;

public class WebAddressTests
{
    [Theory]
    [InlineData("https://quillbrook.example/privacy", true)]
    [InlineData("http://127.0.0.1:8080/policy?lang=en", true)]
    [InlineData("HTTPS://Quillbrook.Example/Privacy", true)]
    [InlineData(null, false)]
    [InlineData("   ", false)]
    [InlineData("mailto:hello@quillbrook.example", false)]
    [InlineData("https://", false)]
    [InlineData("https://quillbrook.example/\nprivacy", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("\"https://quillbrook.example\" --new-window", false)]
    public void OnlyAPlainHttpOrHttpsAddressWithAHostPasses(string? text, bool passes)
    {
        Assert.Equal(passes, WebAddress.TryParse(text, out var address));
        // The returned flag and the address must agree, so a refused text leaves null behind.
        Assert.Equal(passes, address != null);
        // The upper-case HTTPS case passes as well, because the parsed scheme comes back in lower
        // case.
        if (passes) Assert.Contains(address!.Scheme, new[] { "http", "https" });
    }

    /// <summary>
    /// Well formed apart from its 3027 characters, so length is the one reason left to refuse it.
    /// </summary>
    [Fact]
    public void AnAddressLongerThanAnyPageIsRefused() =>
        Assert.False(WebAddress.TryParse("https://quillbrook.example/" + new string('a', 3000), out _));
}
