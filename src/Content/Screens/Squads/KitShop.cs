namespace Ostrevin.Content.Screens.Squads;

/// <summary>The batting kit shop, over the squad screens: a row for each kit, with its bat, its strength, its price and the kits owned.</summary>
public static class KitShop
{
    public const string Layer = "Kit-Shop";

    const float RowHeight = 118;
    const int BatWidth = 260, BatHeight = 96;

    /// <summary>Each bat stands this far from the last, out of the other cameras' sight.</summary>
    const float BatSpacing = 10;

    static readonly string[] Titles = ["BASIC", "PROFESSIONAL", "MASTER", "LEGEND"];

    /// <summary>One a scene: the squad screens share it.</summary>
    public static BatsmenKitSelector Build()
    {
        var screen = Ui.Screen("Kit shop", SortOrders.Dialog).Hidden();
        screen.Scrim();
        var card = screen.Card("BATTING KIT", 1240, 4 * RowHeight + 3 * Spacing.Gap + Spacing.CardHeader + 2 * Spacing.Padding, Icons.Bat);
        card.Frame.SlidesIn(0, -40);
        var rows = Enum.GetValues<BatsmenKitLevel>().Select(level => Row(card.Body.Group($"{level} kit").Row((int)level, RowHeight, Spacing.Gap), level))
            .ToList();
        var shop = screen.With(new BatsmenKitSelector
        {
            batsmenKitPresentaions = rows,
            closeShopButton = card.Header.IconButton("Close kit shop", Icons.Close).At(Anchor.Right, 20, 2, 60, 60),
        });
        SinglePlayerPanel.PurchaseBurst(shop, [.. rows.SelectMany(row => new[] { row.purchaseButton, row.purchaseSecondaryButton })]);
        return shop;
    }

    static BatsmenKitPresentaion Row(Box row, BatsmenKitLevel level)
    {
        row.Panel(Palette.Raised);
        var kit = BatsmenKitConfig.GetBatsmenKit(level);
        var x = ((int)level + 1) * BatSpacing;

        // Lying across the picture, its middle where the camera looks, and the camera as far off as the bat is long.
        var turn = Rotations.Euler(0, 0, 90) * Rotations.Euler(0, 30, 0);
        var bounds = Bats.Mesh.Bounds;
        var length = 2 * MathF.Max(bounds.Extents.X, MathF.Max(bounds.Extents.Y, bounds.Extents.Z));
        var (camera, subject) = Showcase.Build($"{level} bat", Layer, new Vector3(x, 0, length), new Vector3(x, 0, 0), BatWidth, BatHeight, row.Transform);
        camera.FieldOfView = 24;
        var bat = subject.AddChild($"{level} bat", new Vector3(x, 0, 0) - Vector3.Transform(bounds.Center, turn));
        bat.Transform.LocalRotation = turn;
        bat.Show(Bats.Mesh, Bats.Finish((int)level));
        bat.Layer = Layers.Named(Layer);

        // The bat is a way to buy too, as players tap what they mean to have.
        var batButton = row.Pressable($"{Titles[(int)level]} bat", Shapes.Rounded, Palette.Ink).At(Anchor.Left, 12, 0, BatWidth, BatHeight);
        batButton.Image(camera.TargetTexture);

        row.Label(Titles[(int)level], TextStyle.Strong).At(Anchor.TopLeft, 300, 16, 300, 40);
        var meter = row.LevelBar(5).At(Anchor.BottomLeft, 300, 24, 220, 20);
        meter.UpdateLevels((int)(kit.strength / 20));
        var owned = row.Label("", TextStyle.Caption).At(Anchor.TopLeft, 560, 22, 200, 32);
        var price = row.Label("", TextStyle.Strong, Align.Right, Palette.Gold).At(Anchor.BottomLeft, 560, 20, 120, 40);

        var buy = row.Button("BUY", style: ButtonStyle.Accent).Named($"Buy {Titles[(int)level]}").At(Anchor.Right, 220, 0, 150, 64);
        var give = row.Button("GIVE", style: ButtonStyle.Primary).Named($"Give {Titles[(int)level]}").At(Anchor.Right, 16, 0, 190, 64);
        return row.With(new BatsmenKitPresentaion
        {
            kitLevel = level,
            priceLabel = price,
            inventory = owned,
            assignKit = give,
            purchaseButton = buy,
            purchaseSecondaryButton = batButton,
        });
    }
}
