/*
 * Stands in for the ad network by answering each load with a house product, without ever calling a
 * failure callback. Answers go through App.Post instead of being called from inside the request,
 * so a caller can finish its own setup first. App-open ads and clicks on native ads open a
 * HouseAdCard, while the rectangle lives on a banner canvas of its own.
 */
namespace Skarnel.Platform;

/// <summary>Fills every request with a house ad. They earn nothing, so none is ever paid.</summary>
sealed class HouseAdMob : IAdMob
{
    const string House = "House";

    public void Init(IReadOnlyList<string> testDevices, Action done) => App.Post(done);

    public void LoadAppOpenAd(string adUnit, Action<AppOpenAd> loaded, Action<AdError> failed) => App.Post(() => loaded(new AppOpen()));

    public RectangleAd CreateRectangle(string adUnit) => new Rectangle();

    public void LoadNativeAd(string adUnit, Action<NativeAd> loaded, Action<AdError> failed) => App.Post(() => loaded(new Native(HouseProduct.Next())));

    sealed class AppOpen : AppOpenAd
    {
        public override string SourceName => House;

        public override void Show()
        {
            // Closed waits for the card to go; the two events below follow as soon as it is up.
            HouseAdCard.Show(FullScreenAd.AppOpen, HouseProduct.Next(), _ => Closed?.Invoke());
            Opened?.Invoke();
            Impression?.Invoke();
        }
    }

    sealed class Rectangle : RectangleAd
    {
        Widget? view;
        Vector2 corner;

        public override string SourceName => House;

        public override void Load()
        {
            Show();
            // The callback is looked up when the post runs, so it may be set after Load.
            App.Post(() => Loaded?.Invoke());
        }

        /// <summary>
        /// Does nothing while a view exists, so another Load keeps the same product; after Hide,
        /// the next one is drawn.
        /// </summary>
        public override void Show() => view ??= Stage.Overlay.Add(new Canvas(OverlayOrder.Banner))
            .Add(HouseAdLook.Rectangle(HouseProduct.Next()).Named("Rectangle ad").Anchored(Anchor.TopLeft, corner.X, corner.Y));

        public override void Hide()
        {
            view?.Root.Destroy();
            view = null;
        }

        public override void SetPosition(int x, int y)
        {
            // Flips y, since dp count downwards and canvas units upwards: at 3 units per dp, (10,
            // 20) becomes (30, -60). The corner is kept for a view that is only built later.
            corner = new Vector2(x, -y) * HouseAdLook.UnitsPerDp;
            view?.Position = corner;
        }
    }

    sealed class Native(HouseProduct product) : NativeAd
    {
        public override string SourceName => House;

        public override NativeContent Content { get; } =
            new(product.Picture, Picture.Svg("ads/choices"), product.Name, product.Slogan, "See more", product.Stars);

        public override bool Register(NativeAsset asset, Widget widget)
        {
            // A widget registered again keeps its one link and only changes product, so a press
            // opens a single card.
            if (widget.Get<ProductLink>() is null)
                widget.Add(new ProductLink());

            widget.Get<ProductLink>()!.Product = product;
            widget.TakesPresses = true;
            return true;
        }
    }

    /// <summary>An invented product has no shop to go to, so a click opens its card.</summary>
    sealed class ProductLink : Component, IClickHandler
    {
        public HouseProduct Product { get; set; } = null!;

        public void OnPointerClick(Vector2 screenPoint) => HouseAdCard.Show(FullScreenAd.Interstitial, Product, _ => { }, "Native");
    }
}
