/*
 * Paints the lane in one of three finishes, Turf, Paving or Deck, each working from the cut below
 * up to the walking surface. FadeToBedrock darkens what the cut holds so far, so it runs after the
 * soil, masonry or frame and before the lip, kerb or beam that must stay clear. Puddles and Verges
 * add details and belong after a finish, which would otherwise cover them.
 */
namespace Quellmark.Content.Backdrops;

// The strip that the armies walk on, and the dark cut below it that the bottom bar lies over.
sealed partial class LandBrush
{
    /// <summary>
    /// The lane is 60 deep and y 0 lies within it; the row depths in Paving and the slant in Deck
    /// are fitted to that depth.
    /// </summary>
    public const float LaneBack = -46, LaneFront = 14;
    const float CutBottom = 180;

    /// <summary>Natural ground with a worn track along it and a ragged lip over the soil.</summary>
    public void Turf(Hue cover, Hue track, Hue soil)
    {
        Soil(soil);
        // Ovals 26 wide are placed at a spacing of 13 and gathered in one path, so the translucent
        // shadow is laid down once and not darkened at each overlap. They hang 3 to 14 below the
        // lane's front.
        Form lip = Trace(path =>
        {
            foreach (float x in Across(13))
                path.AddOval(SKRect.Create(x - 13, LaneFront - 10, 26, Any(13, 24)));
        });
        ink.Fill(lip.Moved(0, 5), Bedrock.Alpha(0.45f));
        Fill(lip, cover, -0.55f);
        // The swells keep these lines apart: the track's back edge stays between -28 and -18 and
        // its front edge between 3.5 and 10.5, so the track can't cross itself or leave the turf.
        Func<float, float> back = Wave(LaneBack, 4, 330), trackBack = Wave(-23, 5, 260), trackFront = Wave(7, 3.5f, 190);
        Wash(Below(back, LaneFront), Tone(cover, 0.3f).Mix(lighting.Mist, 0.25f), Tone(cover, 0.1f), Tone(cover, -0.35f));
        // The front edge is walked backwards so that the outline goes round the track.
        Form worn = Form.Polygon([.. Every(10).Select(x => (x, trackBack(x))), .. Every(10).Reverse().Select(x => (x, trackFront(x)))]);
        Wash(worn, Tone(track, 0.25f), Tone(track, -0.15f));
        foreach (float x in Across(17))
            Fill(Lens(x, Any(-38, 8), Any(8, 36), Any(1, 2.4f), 0.8f), Pick(cover, track).Alpha(0.55f), Around(0.55f));
        foreach (float x in Across(60))
            Rock(x, Any(-20, 8), Any(2, 5), track.Mix(Stone, 0.5f));
    }

    /// <summary>A road of flagstones on a wall.</summary>
    public void Paving(Hue stone, Hue wall)
    {
        Form cut = Band(LaneFront, CutBottom);
        Fill(cut, wall, -0.9f);
        Masonry(cut, wall, 62, 27, -0.8f);
        FadeToBedrock();
        Fill(Band(LaneBack, LaneFront + 2), stone, -0.6f);
        // Rows deepen towards the viewer: 6, 7.6, 9.2, 10.8, 12.4 and 14 add up to 60, which fills
        // the lane exactly. The margin of 4 in the test stops a seventh row if rounding leaves y
        // just short of the front.
        for (float y = LaneBack, depth = 6; y < LaneFront - 4; y += depth, depth += 1.6f)
        {
            for (float x = -Reach - 40, width; x < Reach; x += width)
            {
                // Has to be set before the loop's step, which moves x on by it.
                width = depth * Any(2.8f, 4.6f);
                float light = Around(0.22f);
                Fill(Form.Box(x, y, width - 1.6f, depth - 1.2f, 3), stone, light + 0.3f);
                // Starts 1.2 lower but ends level with the box beneath, so a lighter line is left
                // along the far edge of the stone.
                Fill(Form.Box(x, y + 1.2f, width - 1.6f, depth - 2.4f, 3), stone, light - 0.05f);
            }
        }
        foreach (float x in Every(80))
            Face(Form.Box(x - 40, LaneFront - 3, 78, 14, 3), stone, light: -0.5f + Around(0.12f), rim: 1.6f);
        Wash(Band(LaneBack, -10), lighting.Mist.Alpha(0.4f), lighting.Mist.Alpha(0));
    }

    /// <summary>A deck of boards or plates on a braced frame.</summary>
    public void Deck(Hue boards, Hue frame, float boardWidth)
    {
        ink.Fill(Band(LaneFront, CutBottom), Tone(frame, -1.4f).Mix(Bedrock, 0.6f));
        foreach (float x in Every(184))
        {
            Line(Form.Polyline((x, 24), (x + 92, 130), (x + 184, 24)), frame, 10, -1.1f);
            // The post is painted after the brace and hides its end.
            Face(Form.Box(x - 11, LaneFront, 22, 160), frame, light: -0.8f);
        }
        FadeToBedrock();
        Fill(Band(LaneBack, LaneFront), boards, -0.8f);
        // Starts two boards early because the back edges lean 16 to the right, which would
        // otherwise bare the left end.
        foreach (float x in Every(boardWidth, -Reach - 2 * boardWidth, Reach + boardWidth))
        {
            float light = Around(0.2f), right = x + boardWidth - 1.8f;
            Form board = Form.Polygon((x + 16, LaneBack), (right + 16, LaneBack), (right, LaneFront), (x, LaneFront));
            Wash(board, Tone(boards, light + 0.25f).Mix(lighting.Mist, 0.3f), Tone(boards, light - 0.1f));
            Fill(Form.Oval(x + 8, 6, 1.8f, 1.2f), boards, -0.9f);
            // Sits 11 further right than the front spot to follow the lean of the board, about 16
            // * 44 / 60.
            Fill(Form.Oval(x + 19, -38, 1.5f, 1), boards, -0.7f);
        }
        Wash(Band(LaneFront - 1, LaneFront + 15), Tone(frame, -0.3f), Tone(frame, -1));
        Fill(Band(LaneFront - 2, LaneFront), boards, 0.6f);
        foreach (float x in Every(23))
            Fill(Form.Circle(x, LaneFront + 7, 1.9f), frame, 0.25f);
    }

    public void Puddles(float spacing, Hue sky)
    {
        foreach (float x in Across(spacing))
        {
            float y = Any(-24, 2), width = Any(26, 64);
            Form puddle = Form.Oval(x, y, width, 4.5f) + Form.Oval(x + Around(width), y + 4, width * 0.6f, 3.2f);
            // Only the upper 1.5 of this shadow shows past the water, as the far bank's edge.
            ink.Fill(puddle.Moved(0, -1.5f), lighting.Shadow.Alpha(0.5f));
            Wash(puddle, sky, sky.Mix(lighting.Shadow, 0.35f));
            ink.Fill(Lens(x, y, width * 0.5f, 0.8f, 0.4f), lighting.Key.Alpha(0.5f));
        }
    }

    /// <summary>Tufts behind the track and along its front edge.</summary>
    public void Verges(Hue hue, float spacing = 16)
    {
        // Ends at -28, the furthest back that Turf's track can reach, so tufts stand behind it.
        foreach (float x in Across(spacing))
            Tuft(x, Any(LaneBack, -28), Any(8, 19), hue);
        foreach (float x in Across(spacing * 2))
            Tuft(x, LaneFront + Any(0, 5), Any(7, 13), hue.Shade);
    }

    void Soil(Hue soil)
    {
        ink.Fill(Band(LaneFront - 4, CutBottom), soil.Shade);
        // Each stratum is filled right down to the bottom and the next covers its lower part. Tops
        // lie 30 apart and swell by 9, so they can't cross.
        for (int stratum = 0; stratum < 3; stratum++)
            ink.Fill(Below(Wave(48 + stratum * 30, 9, 420), CutBottom), soil.Shade.Mix(Bedrock, stratum % 2 == 0 ? 0.25f : 0.05f));
        foreach (float x in Across(34))
        {
            float y = Any(38, 130), size = Any(4, 13);
            ink.Fill(Form.Oval(x, y, size, size * 0.6f), soil.Mix(Stone, 0.25f));
            ink.Fill(Form.Oval(x, y + 1.6f, size, size * 0.55f), soil.Shade.Mix(Stone, 0.1f));
        }
        foreach (float x in Across(110))
            ink.Line(Form.Polyline(Jagged(0.3f, 3, (x, LaneFront), (x + Around(24), Any(45, 85)))), soil, 1.8f);
        FadeToBedrock();
    }

    /// <summary>
    /// Bedrock is opaque from 160 on, short of CutBottom, so the cut ends in one plain colour.
    /// </summary>
    void FadeToBedrock() => Wash(Band(LaneFront, CutBottom), LaneFront, 160, Bedrock.Alpha(0.2f), Bedrock.Alpha(0.62f), Bedrock);
}
