namespace Vorlane.Tests;

/// <summary>The global interface in a test application, and what the tests of its parts look at.</summary>
public static class GlobalUiFixture
{
    extension(TestApp app)
    {
        /// <summary>Makes the global interface and the scene switcher, with the fade open unless asked to stay closed.</summary>
        public NQGlobalUI CreateGlobalUi(bool isOpen = true)
        {
            var ui = NQGlobalUI.Create();
            if (isOpen)
            {
                GS.I.Run(ui.Interlude.Hide(force: true));
            }

            app.Step();
            return ui;
        }

        /// <summary>Puts the widget gallery behind, so that a picture shows how a layer covers a busy screen.</summary>
        public void ShowGalleryBehind()
        {
            Vorlane.Desktop.Gallery.Register();
            Scenes.Load("Gallery");
            app.Step();
        }
    }

    /// <summary>Puts a short tap sound into the application's built-in store, and the sound channels that play it into the application.</summary>
    public static void AddTapSound()
    {
        ShipBuiltIn(GlobalConst.ResourceData.SeTap + ".wav", AudioFixtures.Wav(1, 8000, 1, 16, AudioFixtures.Sine(440, 8000, 800)));

        if (GA.Existing is null)
        {
            Scenes.Kept.AddChild(GA.Build());
        }
    }

    /// <summary>Puts a file into the application's built-in store, as the game would ship it.</summary>
    public static void ShipBuiltIn(string path, byte[] bytes)
    {
        var file = Path.Join(App.AppFolder, GlobalConst.ResourceRoot.BuildIn, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>Whether the tap sound has been started and is playing.</summary>
    public static bool IsTapSounding =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == "se_tap");

    /// <summary>Every text shown inside the panel lies within the panel's frame, and within its own element.</summary>
    public static void AssertTextsFit(Widget panel)
    {
        Layout.Update();
        var inside = panel.WorldRect.Shrink(ThemeSizes.Frame);
        foreach (var label in panel.GetBelow<Label>().Where(label => label.Node.IsActive && label.Text.Length > 0))
        {
            var rect = label.Widget.WorldRect;
            var text = label.Layout.Size;
            Assert.True(inside.Contains(rect.Min) && inside.Contains(rect.Max), $"'{label.Text}' at {rect} leaves the panel at {inside}");
            Assert.True(text.X <= rect.Width + 0.5f && text.Y <= rect.Height + 0.5f,
                $"'{label.Text}' needs {text} but has {rect.Size}");
            Assert.True(label.FontSize >= 24, $"'{label.Text}' is set at {label.FontSize}");
        }
    }
}
