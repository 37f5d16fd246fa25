namespace Quellmarch.Content;

/// <summary>What makes an area a place of its own: its ground and what grows there.</summary>
internal sealed record Theme(Color Ground, Color Paving, Color Road, Color[] Fields, Mesh[] Trees, Mesh[] Undergrowth)
{
    /// <summary>What its ponds are filled with.</summary>
    public Color Water { get; init; } = Color.Hex(0x62cdf2);

    public Color RoadMarks { get; init; } = Palette.Paper;

    /// <summary>How thickly its trees stand, where 1 is a wood with wide glades.</summary>
    public float Growth { get; init; } = 1;

    public Func<Lighting> Light { get; init; } = () => new Lighting();

    public static readonly Theme Farmland = new(
        Ground: Color.Hex(0x86cf52),
        Paving: Color.Hex(0xeadcb8),
        Road: Color.Hex(0x6d7690),
        Fields: [Color.Hex(0xf0cb52), Color.Hex(0xb07c48), Color.Hex(0x62b846)],
        Trees:
        [
            Plants.Fir(Color.Hex(0x2fa85a)), Plants.Fir(Color.Hex(0x25955a)),
            Plants.Broadleaf(Color.Hex(0x55bd45)), Plants.Broadleaf(Color.Hex(0x8fcf3c)),
        ],
        Undergrowth:
        [
            Plants.Bush(Color.Hex(0x49b04c)), Plants.Rock(Color.Hex(0xaab2c4)),
            Plants.Flowers(Palette.Paper), Plants.Flowers(Palette.Gold),
        ]);
}
