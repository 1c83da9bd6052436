namespace Pebblemarch.Scenes;

/// <summary>Chained settings of any shape. Set them before attaching others to it: those inherit its limb and loneness.</summary>
public static class MeshShapeOptions
{
    extension<T>(T shape) where T : MeshShape
    {
        public T On(Limb limb)
        {
            shape.Limb = limb;
            return shape;
        }

        /// <summary>No mirrored twin.</summary>
        public T Lone()
        {
            shape.IsLone = true;
            return shape;
        }

        /// <summary>Blends into another colour towards the top of an ovoid or the tip of a tube.</summary>
        public T Fading(uint color)
        {
            shape.TipPaint = color;
            return shape;
        }

        public T Glowing(double glow = 1)
        {
            shape.Glow = (float)glow;
            return shape;
        }

        /// <summary>Small, but needed to tell the figure from afar.</summary>
        public T Vital()
        {
            shape.Importance = 4;
            return shape;
        }

        /// <summary>Among the first to go from coarse meshes.</summary>
        public T Minor()
        {
            shape.Importance = .3f;
            return shape;
        }
    }
}
