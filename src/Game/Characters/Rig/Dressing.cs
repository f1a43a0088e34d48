namespace ZideridVelora.Characters.Rig;

/// <summary>Puts garments into a skin, each in a colour of its own. Pictures are named as for <see cref="Skin.Set"/>.</summary>
internal static class Dressing
{
    private static string SleevePicture(Sleeves sleeves) => $"Clothes/sleeve_{sleeves.ToString().ToLowerInvariant()}";

    extension(Skin skin)
    {
        /// <summary>One picture, with its cloth and its trim repainted.</summary>
        public Skin Wear(string slot, string picture, Dye cloth, Dye? trim = null) =>
            skin.Set(slot, picture, colors: [(CastDyes.Cloth, cloth), (CastDyes.Trim, trim ?? CastDyes.Trim)]);

        /// <summary>The same picture on the left and on the right.</summary>
        public Skin WearPair(string slot, string picture, Dye cloth, Dye? trim = null) =>
            skin.Wear(slot + "_L", picture, cloth, trim).Wear(slot + "_R", picture, cloth, trim);

        public Skin Top(string garment, Dye cloth, Sleeves sleeves = Sleeves.Short, Dye? trim = null)
        {
            skin.Wear("top", $"Clothes/{garment}", cloth, trim);
            if (sleeves == Sleeves.Long)
                skin.WearPair("cuff", "Clothes/sleeve_lower", cloth);
            return sleeves == Sleeves.None ? skin : skin.WearPair("sleeve", SleevePicture(sleeves), cloth, trim);
        }

        public Skin Shorts(Dye cloth) => skin.Wear("bottom", "Clothes/seat", cloth).WearPair("trouser", "Clothes/shorts_leg", cloth);

        public Skin Trousers(Dye cloth) => skin.Wear("bottom", "Clothes/seat", cloth)
            .WearPair("trouser", "Clothes/trouser_thigh", cloth).WearPair("trouser_shin", "Clothes/trouser_shin", cloth);

        /// <summary>A skirt, which also takes off the shorts that a figure wears by default.</summary>
        public Skin Skirt(string garment, Dye cloth, Dye? trim = null) =>
            skin.Wear("bottom", $"Clothes/{garment}", cloth, trim).BareLegs();

        public Skin BareLegs() => skin.Hide("trouser_L").Hide("trouser_R");

        public Skin Shoes(string picture, Dye cloth, bool socks = true) =>
            (socks ? skin.WearPair("sock", "Clothes/sock", cloth) : skin).WearPair("shoe", picture, cloth).Hide("foot_L")
                .Hide("foot_R");

        /// <summary>Glasses are drawn about their bridge, which sits a little to the side that the face looks to.</summary>
        public Skin Glasses(string shape, Dye frame) =>
            skin.Set("glasses", $"Clothes/glasses_{shape}", at: new(0.06f, 0), colors: [(CastDyes.Cloth, frame)]);

        /// <summary>A style's front and, if it has one, its back.</summary>
        public Skin Hair(string style, Dye color)
        {
            (Dye, Dye)[] colors = [(CastDyes.Hair, color)];
            skin.Set("hair", $"Hair/{style}", colors: colors);
            return Sprite.Find($"{BipedRig.ArtFolder}/Hair/{style}_back") is null ? skin : skin.Set("hair_back",
                $"Hair/{style}_back", colors: colors);
        }
    }
}

/// <summary>How much of the arms a top covers.</summary>
internal enum Sleeves { None, Short, Puff, Long }
