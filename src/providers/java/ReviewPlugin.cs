namespace Forecourt.Providers.Java;

/// <summary>In place of the store's review sheet, opens the configured store page. With none, the launch fails.</summary>
public sealed class ReviewPlugin(Host host) : IPlugin
{
    public string ClassName => "vav.uderiroved.udirov.AppReviewBridge";

    public bool TryCall(string method, object[] arguments)
    {
        if ((method, arguments) is not ("launch", [IJavaListener listener]))
            return false;

        var page = host.Configuration.StorePageAddress;
        if (page is not null)
            host.Device.OpenPage(page);
        listener.Receive(page is null ? "onFailed" : "onComplete");
        return true;
    }
}
