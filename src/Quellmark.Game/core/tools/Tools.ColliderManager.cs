using System.Runtime.InteropServices;

namespace Quellmark.Game;

public static partial class Tools
{
    /// <summary>A unit's lane scanner: one ray ahead, its hits sorted into friends, enemies and the enemy's base.</summary>
    /// <param name="id">The owner's instance id, so that it does not see itself.</param>
    /// <param name="character">The owner's unit layer, which says who is a friend.</param>
    public sealed class ColliderManager(int id, float distance, Vector2 direction, int mask, int character)
    {
        public int mask = mask;
        public Vector2 direction = direction;
        public float distance = distance;

        // Its own from its first scan until its unit has gone. A list grows to hold a crowd's hits, so it comes from a scanner
        // whose unit has gone where there is one, rather than growing again.
        List<RayHit>? hits;

        /// <summary>The hits of the last scan, nearest first, until the next scan; none before the first.</summary>
        public ReadOnlySpan<RayHit> hit_list => CollectionsMarshal.AsSpan(hits);

        public Layers friend_character => IsKodrik ? Layers.KODRIK : Layers.MORRAK;
        public Layers enemy_character => IsKodrik ? Layers.MORRAK : Layers.KODRIK;
        public Layers friend_base => IsKodrik ? Layers.KODRIK_BASE : Layers.MORRAK_BASE;
        public Layers enemy_base => IsKodrik ? Layers.MORRAK_BASE : Layers.KODRIK_BASE;

        public int enemy_count { get; private set; }
        public int friend_count { get; private set; }
        public bool enemy_base_hit { get; private set; }
        public int total_count => hit_list.Length;

        bool IsKodrik => character == (int)Layers.KODRIK;

        public void prepareCollidersList(float x, float y) => prepareCollidersList(x, y, mask);

        /// <summary>Once its unit has gone: what it saw is forgotten, and its list is handed on.</summary>
        public void Forget()
        {
            if (hits is null)
                return;
            GameLoop.Spares.GiveBack(hits);
            hits = null;
        }

        public void prepareCollidersList(float x, float y, int layer_mask)
        {
            enemy_count = 0;
            friend_count = 0;
            enemy_base_hit = false;
            hits ??= GameLoop.Spares.TakeList<RayHit>();
            hits.Clear();
            // A unit's box is only the room it takes up in the queue; it is seen by its capsule.
            foreach (var hit in hitsVector(new Vector2(x, y), direction, distance, layer_mask, ColliderKinds.All & ~ColliderKinds.Box))
            {
                if (hit.SceneObject.InstanceId == id)
                    continue;
                var layer = (Layers)hit.SceneObject.Layer;
                enemy_base_hit |= layer == enemy_base;
                if (layer == friend_character)
                    friend_count++;
                else if (layer == enemy_character)
                    enemy_count++;
                hits.Add(hit);
            }
        }
    }
}
