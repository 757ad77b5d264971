/*
 * Checks that of several addresses Links.Open hands only the https one to Links.Opener, here a
 * list's Add, with its space escaped.
 */
using Slingpop.Engine.Devices;

namespace Slingpop.Tests;

public class DeviceTests
{
    [Fact]
    public void Only_web_links_reach_the_browser() => Play.Empty(static _ =>
    {
        List<string> opened = [];
        Links.Opener = opened.Add;

        string[] addresses = ["file:///bin/sh", "/bin/sh", "javascript:alert(1)", "--help", "", "https://a.example/b c"];
        foreach (var address in addresses)
            Links.Open(address);

        Assert.Equal(["https://a.example/b%20c"], opened);
    });
}
